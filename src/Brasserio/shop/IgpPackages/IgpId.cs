namespace Brasserio.Features.IgpPackages;

public enum IgpId
{
    // Further members come with the product catalogue; stored ids are kept as their numbers.
    ManagerChest0 = 6,
    ManagerChest1 = 7,
}

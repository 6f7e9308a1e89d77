namespace Brasserio.Features.IgpPackages;

public enum IgpId
{
    // The members come with the product catalogue; stored ids are kept as their numbers.
}

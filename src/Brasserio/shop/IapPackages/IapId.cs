namespace Brasserio.Features.IapPackages;

public enum IapId
{
    // The members come with the product catalogue; stored ids are kept as their numbers.
}

namespace Brasserio.Features.IgpPackages;

public interface IIgpPackageCollectionProvider
{
    IIgpPackageModifier this[IgpId id] { get; }
}

namespace Brasserio.Features.IapPackages;

public interface IIapPackageCollectionProvider
{
    IIapPackageProvider Item(IapId id);
}

namespace Brasserio.Features.IapPackages;

public interface IIapPackageSwapModifier
{
    /// <summary>Sells the package through another package's store product from now on.</summary>
    void OverridePlatformStorePackage(IIapPackage package);
}

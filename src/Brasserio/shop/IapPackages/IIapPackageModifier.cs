namespace Brasserio.Features.IapPackages;

public interface IIapPackageModifier : IIapPackageProvider
{
    /// <summary>Asks the store to buy the package; callers offer it only while the store is initialized.</summary>
    void Purchase();
}

namespace Brasserio.Features.IgpPackages;

public interface IIgpPackageModifier : IIgpPackageProvider
{
    /// <summary>Pays the cost in the package's currency and grants its rewards; false, with nothing changed, when the balance is short.</summary>
    bool Purchase();
}

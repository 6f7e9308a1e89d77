namespace Brasserio.Features.IgpPackages;

public interface IIgpPackageProcessor
{
    /// <summary>Grants a bought package by its product type; a non-consumable one is marked owned first.</summary>
    void Process(IIgpPackage package);
}

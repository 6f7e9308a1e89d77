using Brasserio.Features.IapPackages;

namespace Brasserio.Features.IapProcessing;

public interface IIapPackageProcessor
{
    /// <summary>Grants a bought package by its product type; a non-consumable one is marked owned first.</summary>
    void Process(IIapPackage package);
}

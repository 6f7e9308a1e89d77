namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IIapPackageCollectionPersistence
{
    IapPackageCollectionSavegame Savegame { get; }
}

namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IIapPackageOverrideCollectionPersistence
{
    IapPackageCollectionSavegame Savegame { get; }
}

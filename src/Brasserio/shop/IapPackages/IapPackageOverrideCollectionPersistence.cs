namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>Wraps one IapPackageCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class IapPackageOverrideCollectionPersistence(IapPackageCollectionSavegame savegame) : IIapPackageOverrideCollectionPersistence
{
    public IapPackageCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}

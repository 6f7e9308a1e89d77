namespace Brasserio.Features.IgpPackages.Persistence;

/// <summary>Wraps one IgpPackageCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class IgpPackageCollectionPersistence(IgpPackageCollectionSavegame savegame) : IIgpPackageCollectionPersistence
{
    public IgpPackageCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}

namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>Wraps one IapPackageCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class TimedOfferCollectionPersistence(IapPackageCollectionSavegame savegame) : ITimedOfferCollectionPersistence
{
    public IapPackageCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}

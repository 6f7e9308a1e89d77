namespace Brasserio.Features.FeatureUnlocks.Persistence;

/// <summary>Wraps one FeatureUnlockCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class FeatureUnlockCollectionPersistence(FeatureUnlockCollectionSavegame savegame) : IFeatureUnlockCollectionPersistence
{
    public FeatureUnlockCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}

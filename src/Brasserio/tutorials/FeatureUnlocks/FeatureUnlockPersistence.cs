/*
 * Wraps one unlock record in a reactive property that writes each change back to it.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.FeatureUnlocks.Persistence;

public sealed class FeatureUnlockPersistence : RecordPersistence<FeatureUnlockSavegame, FeatureUnlockPersistence>, IFeatureUnlockPersistence
{
    public FeatureUnlockPersistence(FeatureUnlockSavegame savegame) : base(savegame)
    {
        // Seeded from the record before subscribing, so the first replayed value writes back what
        // was already stored.
        IsUnlocked = new ReactiveProperty<bool>(savegame.IsUnlocked);
        IsUnlocked.Subscribe(value => savegame.IsUnlocked = value);
    }

    public FeatureId Feature => Savegame.Feature;
    public int SubType => Savegame.SubType;
    public ReactiveProperty<bool> IsUnlocked { get; }
}

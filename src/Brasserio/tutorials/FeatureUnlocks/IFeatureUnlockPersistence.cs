using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.FeatureUnlocks.Persistence;

public interface IFeatureUnlockPersistence : IRecordPersistence<FeatureUnlockSavegame>
{
    FeatureId Feature { get; }

    /// <summary>0 for a feature that unlocks as a whole.</summary>
    int SubType { get; }

    /// <summary>Every value lands in the record at once.</summary>
    ReactiveProperty<bool> IsUnlocked { get; }
}

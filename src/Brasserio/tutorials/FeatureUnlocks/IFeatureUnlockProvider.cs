using R3;

namespace Brasserio.Features.FeatureUnlocks;

/// <summary>Something the player unlocks once: a room, a table, a feature.</summary>
public interface IFeatureUnlockProvider
{
    /// <summary>Replays on subscription.</summary>
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }
}

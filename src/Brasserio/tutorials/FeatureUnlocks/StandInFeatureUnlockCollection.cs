using Brasserio.Features.FeatureUnlocks.Persistence;
using R3;

namespace Brasserio.Features.FeatureUnlocks;

/// <summary>
/// Until the feature unlocks and their rules are built: each feature reads its stored flags once, unlocked while any
/// of its sub-types' records is. Nothing unlocks a feature meanwhile.
/// </summary>
public sealed class StandInFeatureUnlockCollection(IFeatureUnlockCollectionPersistence persistence) : IFeatureUnlockCollectionProvider
{
    private readonly Dictionary<FeatureId, IFeatureUnlockProvider> _features = new();

    public IFeatureUnlockProvider this[FeatureId feature]
    {
        get
        {
            if (_features.TryGetValue(feature, out var state)) return state;
            var unlocked = persistence.Savegame.FeatureUnlockSavegames.Any(r => r.Feature == feature && r.IsUnlocked);
            return _features[feature] = new Stored(unlocked);
        }
    }

    private sealed class Stored(bool unlocked) : IFeatureUnlockProvider
    {
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(unlocked);
    }
}

using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.FeatureUnlocks;

/// <summary>
/// The player's feature unlocks as saved. Nothing unlocks a feature during play yet, so each flag is read once,
/// when the game scope is built.
/// </summary>
public sealed class FeatureUnlockCollectionModel : AbstractDisposableFeature, IFeatureUnlockCollectionProvider
{
    private readonly Dictionary<FeatureId, IFeatureUnlockProvider> _unlocks = new();
    private readonly IFeatureUnlockProvider _locked;

    public FeatureUnlockCollectionModel(IFeatureUnlockCollectionPersistence persistence)
    {
        _locked = new SavedUnlock(new ReactiveProperty<bool>(false).AddTo(Disposer));
        foreach (var feature in persistence.Savegame.FeatureUnlockSavegames.GroupBy(r => r.Feature))
            _unlocks[feature.Key] = new SavedUnlock(new ReactiveProperty<bool>(feature.Any(r => r.IsUnlocked)).AddTo(Disposer));
    }

    public IFeatureUnlockProvider this[FeatureId id] => _unlocks.GetValueOrDefault(id, _locked);

    private sealed class SavedUnlock(ReadOnlyReactiveProperty<bool> isUnlocked) : IFeatureUnlockProvider
    {
        public ReadOnlyReactiveProperty<bool> IsUnlocked => isUnlocked;
    }
}

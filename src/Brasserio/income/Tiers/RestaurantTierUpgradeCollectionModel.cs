/*
 * Creates one renovation model per saved restaurant and condenses their states into three flags
 * and a shortest remaining time. The set of models is fixed at construction; each flag listens to
 * all of them and is recomputed from scratch whenever one reports a change. Event and chain swaps
 * hand the existing models new records, whose values then flow through the same subscriptions into
 * the flags.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Tiers;

/// <summary>Every restaurant's renovation and what the HUD and reminders ask across them.</summary>
public sealed class RestaurantTierUpgradeCollectionModel : AbstractDisposableFeature, IRestaurantTierUpgradeCollectionProvider
{
    private readonly IRestaurantPersistenceRepository _persistence;
    private readonly Dictionary<RestaurantId, IRestaurantTierUpgradeModel> _models = new(EnumEquality<RestaurantId>.Instance);
    private readonly ReactiveProperty<bool> _isAnyRestaurantRenovating = new(false);
    private readonly ReactiveProperty<bool> _hasAnyUpgradeComplete = new(false);
    private readonly ReactiveProperty<bool> _hasAnyUpgradeAvailable = new(false);

    public RestaurantTierUpgradeCollectionModel(IRestaurantPersistenceRepository persistence,
        IFactory<IRestaurantTierUpgradePersistence, RestaurantId, RestaurantTierUpgradeModel> factory)
    {
        _persistence = persistence;
        Disposable.Combine(_isAnyRestaurantRenovating, _hasAnyUpgradeComplete, _hasAnyUpgradeAvailable).AddTo(Disposer);
        // The models have to exist before the merges below, which take their sources from _models.
        foreach (var record in persistence.All)
            _models.Add(record.RestaurantId, factory.Create(record.TierUpgradePersistence, record.RestaurantId));

        // The emitted value is ignored because one renovation ending says nothing about the
        // others: with two under way, the flag stays true when the first is claimed. Each source
        // emits its current value on subscription, so the flag is also set for renovations loaded
        // from the save.
        Observable.Merge(_models.Values.Select(m => m.IsUpgrading.AsUnitObservable()))
            .Subscribe(this, static (_, model) => model._isAnyRestaurantRenovating.Value = model._models.Values.Any(m => m.IsUpgrading.CurrentValue))
            .AddTo(Disposer);
        Observable.Merge(_models.Values.Select(m => m.IsCompleted.AsUnitObservable()))
            .Subscribe(this, static (_, model) => model._hasAnyUpgradeComplete.Value = model._models.Values.Any(m => m.IsCompleted.CurrentValue))
            .AddTo(Disposer);
        // The current restaurant is left out of the check, so the result is false if it is the
        // only one that can renovate.
        Observable.Merge(_models.Values.Select(m => m.CanUpgrade.AsUnitObservable()))
            .Subscribe(this, static (_, model) => model._hasAnyUpgradeAvailable.Value = model._models
                .Where(pair => pair.Key != model._persistence.CurrentId).Any(pair => pair.Value.CanUpgrade.CurrentValue))
            .AddTo(Disposer);

        persistence.OnEventPersistenceUpdated
            .Subscribe(this, static (_, model) => model.Repoint(model._persistence.Event))
            .AddTo(Disposer);
        persistence.OnChainPersistenceUpdated
            .Subscribe(this, static (_, model) => model._persistence.AllChain.ForEach(model.Repoint))
            .AddTo(Disposer);
    }

    public IRestaurantTierUpgradeModel this[RestaurantId id] => _models[id];
    public IRestaurantTierUpgradeModel Current => _models[_persistence.CurrentId];
    public ReadOnlyReactiveProperty<bool> IsAnyRestaurantRenovating => _isAnyRestaurantRenovating;
    public ReadOnlyReactiveProperty<bool> HasAnyUpgradeComplete => _hasAnyUpgradeComplete;
    public ReadOnlyReactiveProperty<bool> HasAnyUpgradeAvailable => _hasAnyUpgradeAvailable;

    public bool TryGetShortestRemainingTimeSeconds(out double seconds)
    {
        // Starts at the largest double so that the first renovation found replaces it; with 300
        // and 120 seconds left the result is 120.
        seconds = double.MaxValue;
        var any = false;
        foreach (var model in _models.Values)
        {
            if (!model.IsUpgrading.CurrentValue) continue;
            seconds = Math.Min(seconds, model.DurationProvider.EndsInSeconds.CurrentValue);
            any = true;
        }
        // Keeps the start value from reaching a caller that ignores the false result.
        if (!any) seconds = 0;
        return any;
    }

    private void Repoint(IRestaurantPersistence record)
    {
        if (_models.TryGetValue(record.RestaurantId, out var model)) model.SetPersistence(record.TierUpgradePersistence);
    }
}

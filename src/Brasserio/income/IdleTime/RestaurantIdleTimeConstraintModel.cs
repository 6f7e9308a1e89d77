using Brasserio.Features.GameItems;
using Brasserio.Features.Idle.Data;
using Brasserio.Features.IdleTime.Data;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.IdleTime;

/// <summary>
/// A restaurant's idle time cap: the base plus the extensions it counts (the event restaurant only the event
/// extension, every other restaurant only the four others), each counting once while owned and enabled. A regular
/// restaurant under renovation and a completed chain stage keep storing idle time but may not collect it.
/// </summary>
public sealed class RestaurantIdleTimeConstraintModel : AbstractDisposableFeature, IRestaurantIdleTimeConstraintProvider
{
    private readonly IIdleTimeData _idleTimeData;
    private readonly IIdleTimeGameItemProvider[] _idleTimeGameItemProviders;
    private readonly ReactiveProperty<double> _maxIdleSeconds = new(0);
    private readonly ReactiveProperty<bool> _hasAllExtensions = new(false);
    private readonly ReactiveProperty<bool> _canCollectIdleTime = new(true);

    public RestaurantIdleTimeConstraintModel(RestaurantId restaurantId, IIdleTimeData idleTimeData, IIdleTimeExtensionsData extensionsData,
        IGameItemCollectionProvider gameItems, IRestaurantTierUpgradeCollectionProvider renovations, IChainRestaurantCollectionProvider chains)
    {
        _idleTimeData = idleTimeData;
        Disposable.Combine(_maxIdleSeconds, _hasAllExtensions, _canCollectIdleTime).AddTo(Disposer);
        var isEvent = restaurantId.IsEvent();
        _idleTimeGameItemProviders = gameItems.OfType<IIdleTimeGameItemProvider>()
            .Where(item => (item.IdleTimeExtensionType == IdleTimeExtensionType.Event) == isEvent).ToArray();
        TotalMaxIdleSeconds = idleTimeData.MaxIdleSeconds + extensionsData.GetMaxIdleTimeSeconds();
        if (restaurantId.IsRegular())
            renovations[restaurantId].IsUpgrading
                .Subscribe(_canCollectIdleTime, static (upgrading, canCollect) => canCollect.Value = !upgrading).AddTo(Disposer);
        else if (restaurantId.IsChain())
            chains[restaurantId].State
                .Subscribe(_canCollectIdleTime, static (state, canCollect) => canCollect.Value = state != ChainStageState.Completed).AddTo(Disposer);
        Observable.Merge(_idleTimeGameItemProviders.Select(item => item.CurrentSeconds.AsUnitObservable()))
            .Subscribe(this, static (_, model) => model.UpdateMaxIdleSeconds()).AddTo(Disposer);
        Observable.Merge(_idleTimeGameItemProviders.Select(item => item.HasAny.AsUnitObservable()))
            .Subscribe(this, static (_, model) => model._hasAllExtensions.Value = model._idleTimeGameItemProviders.All(i => i.HasAny.CurrentValue))
            .AddTo(Disposer);
    }

    public double MinIdleSeconds => _idleTimeData.MinIdleSeconds;
    public double TotalMaxIdleSeconds { get; }
    public ReadOnlyReactiveProperty<double> MaxIdleSeconds => _maxIdleSeconds;
    public ReadOnlyReactiveProperty<bool> HasAllExtensions => _hasAllExtensions;
    public ReadOnlyReactiveProperty<bool> CanCollectIdleTime => _canCollectIdleTime;

    // Runs on every offline-seconds tick of play: a plain loop, as Sum over the array would allocate its enumerator.
    public void UpdateMaxIdleSeconds()
    {
        // The items first, then the table's own: the same order of additions as ever, so the same doubles.
        var items = 0d;
        foreach (var item in _idleTimeGameItemProviders) items += item.CurrentSeconds.CurrentValue;
        _maxIdleSeconds.Value = items + _idleTimeData.MaxIdleSeconds;
    }
}

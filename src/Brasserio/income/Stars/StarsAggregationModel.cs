/*
 * Keeps star totals over the regular restaurants and reports them per tier to the statistics
 * service. Two merged streams drive it: Tier0Stars changes refresh one total immediately, while
 * TotalStars changes wait a frame and then run Aggregate. Both handlers sum afresh from the
 * current values, so the totals do not depend on which restaurant changed.
 */
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend;
using R3;

namespace Brasserio.Features.Stars;

/// <summary>
/// The regular restaurants' stars added up: the tier-0 total for unlocking at once, the totals by tier a frame
/// after each change, each tier's sum also sent as the player's statistic.
/// </summary>
public sealed class StarsAggregationModel : AbstractDisposableFeature, IStarsAggregationProvider
{
    private readonly IStarsCollectionProvider _starsCollectionProvider;
    private readonly IPlayerStatisticsBackendService _statisticsBackendService;
    private readonly Subject<Unit> _onAggregationUpdated = new();
    private readonly ReactiveProperty<int> _totalTier0 = new(0);
    private readonly ReactiveProperty<int> _total = new(0);
    private readonly Dictionary<StarsTier, int> _starsByTier = Enum.GetValues<StarsTier>().ToDictionary(t => t, _ => 0);

    public StarsAggregationModel(IStarsCollectionProvider starsCollectionProvider, IPlayerStatisticsBackendService statisticsBackendService,
        FrameDispatcher frames)
    {
        _starsCollectionProvider = starsCollectionProvider;
        _statisticsBackendService = statisticsBackendService;
        Disposable.Combine(_onAggregationUpdated, _totalTier0, _total).AddTo(Disposer);
        var all = starsCollectionProvider.All.ToArray();
        // Reactive properties emit their current value on subscription, so the tier-0 total is
        // already right when the constructor returns, while Total and ByTier stay 0 until the
        // first delayed Aggregate.
        Observable.Merge(all.Select(p => p.Tier0Stars.AsObservable()))
            .Subscribe(this, static (_, model) => model._totalTier0.Value = model._starsCollectionProvider.All.Sum(p => p.Tier0Stars.CurrentValue))
            .AddTo(Disposer);
        Observable.Merge(all.Select(p => p.TotalStars.AsObservable()))
            .DelayFrame(1, frames)
            .Subscribe(this, static (_, model) => model.Aggregate())
            .AddTo(Disposer);
    }

    public Observable<Unit> OnAggregationUpdated => _onAggregationUpdated;
    public ReadOnlyReactiveProperty<int> TotalTier0 => _totalTier0;
    public ReadOnlyReactiveProperty<int> Total => _total;
    /// <summary>
    /// The same dictionary is refilled in place, so a reference held by a reader shows later sums
    /// too.
    /// </summary>
    public IReadOnlyDictionary<StarsTier, int> ByTier => _starsByTier;

    private void Aggregate()
    {
        var all = _starsCollectionProvider.All;
        // Subscribers to Total are notified here, before the tiers below are refreshed; code that
        // needs Total and ByTier to agree should wait for OnAggregationUpdated.
        _total.Value = all.Sum(p => p.TotalStars.CurrentValue);
        foreach (var tier in Enum.GetValues<StarsTier>())
        {
            _starsByTier[tier] = all.Sum(p => p.StarsByTier[tier]);
            _statisticsBackendService.UpdateStatistics(tier.ToStatisticKey(), _starsByTier[tier]);
        }
        _onAggregationUpdated.OnNext(Unit.Default);
    }
}

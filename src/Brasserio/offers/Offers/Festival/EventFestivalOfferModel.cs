/*
 * Keeps the number of purchases a festival pack still allows. A change in the purchase count, the
 * festival state or the purchase queue leads to Update, which works the number out again from
 * scratch, so no running tally can drift. EventFestivalAvailabilityStrategy reads the result as
 * its sold-out flag.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventStates;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Disposers;
using Brasserio.Services.IapClient;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>
/// One festival gem pack: its limit less the purchases of the running festival, counted from the history, and less
/// those approved and waiting in the queue, so a second purchase cannot start beyond the limit.
/// </summary>
public sealed class EventFestivalOfferModel : AbstractDisposableFeature, IEventFestivalOfferProvider
{
    private readonly IapId _id;
    private readonly string _storeId;
    private readonly IIapStatisticsProvider _statistics;
    private readonly IPurchaseQueueProvider _queue;
    private readonly ReactiveProperty<int> _available = new(0);

    public EventFestivalOfferModel(IapId id, IEventFestivalOffersData data, IIapStatisticsProvider statistics, IEventFestivalCollectionProvider festivals,
        IPurchaseQueueProvider queue, IIapProductCatalogue catalogue)
    {
        _id = id;
        _statistics = statistics;
        _queue = queue;
        // The queue is counted by store string while the history is read by package id, so both
        // keys are kept.
        _storeId = catalogue.GetIapProductData(id).StoreString;
        MaxAmount = data.GetMaxAmount(id);
        MetaProvider = festivals.MetaModifier;
        _available.AddTo(Disposer);
        // Merge lets any one signal trigger a recount without waiting for the others. The fields
        // and MetaProvider must be set before this, since a source that replays its value runs
        // Update during the subscription.
        Observable.Merge(statistics.TotalPurchaseCount.AsUnitObservable(), MetaProvider.State.AsUnitObservable(), queue.OnQueueChanged)
            .Subscribe(_ => Update()).AddTo(Disposer);
        // Sets the first amount even if none of the merged sources emits on subscription.
        Update();
    }

    public ReadOnlyReactiveProperty<int> AvailableAmount => _available;
    public int MaxAmount { get; }
    public IEventStateProvider MetaProvider { get; }
    public EventState State => MetaProvider.State.CurrentValue;

    private void Update()
    {
        // Checked first so that the start and end are read only for a running festival; in any
        // other state nothing may be bought.
        if (State != EventState.Running)
        {
            _available.Value = 0;
            return;
        }
        var start = MetaProvider.StartAtUtc;
        var end = MetaProvider.EndAtUtc;
        // Both ends are inclusive, and purchases of earlier festivals fall outside, so each
        // festival begins with the full limit.
        var bought = _statistics.GetHistoryItems(_id).Count(p => p.PurchasedAtUtc >= start && p.PurchasedAtUtc <= end);
        // With a limit of 5, 3 bought and 1 queued, 1 is left. With 4 bought and 2 queued the sum
        // is -1, which is held at 0.
        _available.Value = Math.Max(0, MaxAmount - bought - _queue.CountQueued(_storeId));
    }

    public sealed class Factory(IEventFestivalOffersData data, IIapStatisticsProvider statistics, IEventFestivalCollectionProvider festivals,
        IPurchaseQueueProvider queue, IIapProductCatalogue catalogue, IDisposer disposer)
    {
        public EventFestivalOfferModel Create(IapId id)
        {
            var model = new EventFestivalOfferModel(id, data, statistics, festivals, queue, catalogue);
            model.Inject(disposer);
            return model;
        }
    }
}

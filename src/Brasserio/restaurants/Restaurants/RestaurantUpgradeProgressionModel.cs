using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Features.Progression;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Restaurants;

/// <summary>
/// Reports an "UpgradeCompleted" milestone each time the upgraded levels of all rooms and tables together reach a
/// multiple of the interval, in the restaurants of the early tiers only. The total the restaurant is entered with is
/// not reported again: only a purchase that brings the total to a new value is.
/// </summary>
public sealed class RestaurantUpgradeProgressionModel : AbstractDisposableFeature
{
    private readonly ReadOnlyReactiveProperty<int>[] _levels = [];
    private readonly int _interval;
    private readonly IProgressionMilestoneEventBus _bus;
    private readonly IRestaurantEventPayloadFactory _payloads;
    private int _total;

    public RestaurantUpgradeProgressionModel(IRestaurantTierCollectionProvider tiers, IFirstTimeProgressionLimitProvider limit,
        IRoomCollectionProvider rooms, ITableCollectionProvider tables, IProgressionMilestoneEventBus bus, IRestaurantEventPayloadFactory payloads)
    {
        _interval = limit.UpgradeInterval;
        _bus = bus;
        _payloads = payloads;
        if (tiers.Current.Tier.CurrentValue > limit.MaxTier) return;
        _levels = rooms.RoomProviders.Values.Select(r => r.CurrentUpgradedLevels).Concat(tables.All.Select(t => t.CurrentUpgradedLevels)).ToArray();
        _total = Total();
        Observable.Merge(_levels.Select(l => l.AsUnitObservable()))
            .Subscribe(this, static (_, model) => model.OnLevelsChanged()).AddTo(Disposer);
    }

    private int Total()
    {
        var total = 0;
        foreach (var levels in _levels) total += levels.CurrentValue;
        return total;
    }

    private void OnLevelsChanged()
    {
        var total = Total();
        if (total == _total) return;
        _total = total;
        if (total >= 1 && IsMilestone(total)) _bus.Publish(_payloads.CreateUpgradeCompletedPayload(total));
    }

    private bool IsMilestone(int total) => _interval == -1 || (_interval > 0 && total % _interval == 0);
}

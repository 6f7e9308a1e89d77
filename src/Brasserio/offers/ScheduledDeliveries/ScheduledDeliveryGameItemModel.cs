using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.ScheduledDeliveries.Data;
using Brasserio.Features.ScheduledDeliveries.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.ScheduledDeliveries;

/// <summary>The player's stock of one delivery, with its schedule over the delivery's own record.</summary>
public sealed class ScheduledDeliveryGameItemModel : GameItemModel, IScheduledDeliveryGameItemModifier, IDebugScheduledDeliveryGameItemModifier
{
    private readonly ScheduledDeliverySavegame _record;
    private readonly ITimeService _time;
    private readonly ReactiveProperty<int> _currentDelivery;
    private readonly ReactiveProperty<DateTime> _lastClaimedAt;

    public ScheduledDeliveryGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints,
        IScheduledDeliveryData data, IScheduledDeliveryCollectionPersistence records, ITimeService time)
        : base(logger, persistence, constraints)
    {
        _time = time;
        _record = RecordOf(records.Savegame, ScheduledDeliveryType);
        TotalDeliveries = data.GetTotalDeliveries(ScheduledDeliveryType);
        IntervalSeconds = data.GetIntervalSeconds(ScheduledDeliveryType);
        RewardItem = data.GetReward(ScheduledDeliveryType);
        TotalRewardItems = data.GetTotalRewards(ScheduledDeliveryType);
        _currentDelivery = new ReactiveProperty<int>(_record.LastDeliveryClaimed).AddTo(Disposer);
        _lastClaimedAt = new ReactiveProperty<DateTime>(_record.LastClaimedAt).AddTo(Disposer);
        _currentDelivery.Subscribe(claimed => _record.LastDeliveryClaimed = claimed).AddTo(Disposer);
        _lastClaimedAt.Subscribe(at => _record.LastClaimedAt = at).AddTo(Disposer);
    }

    public ScheduledDeliveryType ScheduledDeliveryType => (ScheduledDeliveryType)SubType;
    public int TotalDeliveries { get; }
    public long IntervalSeconds { get; }
    public ReadOnlyReactiveProperty<int> CurrentDelivery => _currentDelivery;
    public ReadOnlyReactiveProperty<DateTime> LastClaimedAt => _lastClaimedAt;
    public IRewardItem RewardItem { get; }
    public IRewardItem[] TotalRewardItems { get; }

    public void Claim()
    {
        if (_currentDelivery.Value >= TotalDeliveries) return;
        _currentDelivery.Value = Math.Clamp(_currentDelivery.Value + 1, 0, TotalDeliveries);
        _lastClaimedAt.Value = _time.ClientNow;
    }

    public void SetClaimed(int claimed, DateTime lastClaimedAt)
    {
        _currentDelivery.Value = Math.Clamp(claimed, 0, TotalDeliveries);
        _lastClaimedAt.Value = lastClaimedAt;
    }

    // Calendar days: a claim at any time yesterday makes one delivery due today, a claim today none.
    public int GetDaysMissedSinceLastClaim(DateTime localNow)
    {
        var seconds = (localNow.Date - _lastClaimedAt.Value.Date).TotalSeconds;
        var due = seconds <= 0 ? 0 : (int)MathF.Ceiling((float)(seconds / IntervalSeconds));
        return Math.Min(due, TotalDeliveries - _currentDelivery.Value);
    }

    // A savegame from before a delivery type existed lacks its record; it gets a new one.
    private static ScheduledDeliverySavegame RecordOf(ScheduledDeliveryCollectionSavegame records, ScheduledDeliveryType type)
    {
        if (records.ScheduledDeliverySavegames.FirstOrDefault(r => r.Type == type) is { } record) return record;
        record = new ScheduledDeliverySavegame { Type = type };
        records.ScheduledDeliverySavegames.Add(record);
        return record;
    }

    // Lazy: the item factory is made with every item collection, most of which hold no delivery.
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, Lazy<IScheduledDeliveryData> data,
        Lazy<IScheduledDeliveryCollectionPersistence> records, Lazy<ITimeService> time, IDisposer disposer) : IFactory<IGameItemPersistence, ScheduledDeliveryGameItemModel>
    {
        public ScheduledDeliveryGameItemModel Create(IGameItemPersistence persistence)
        {
            var model = new ScheduledDeliveryGameItemModel(logger, persistence, constraints, data.Value, records.Value, time.Value);
            model.Inject(disposer);
            return model;
        }
    }
}

/*
 * Keeps one delivery type's progress in step with its saved record and works out how many
 * deliveries are due. The constructor finds or adds the record, reads the schedule and reward from
 * the data, and mirrors both reactive properties into the record. The processor asks
 * GetDaysMissedSinceLastClaim what is due, and the consumption model calls Claim once it has
 * processed a reward. Factory builds the models and fetches the delivery services only when Create
 * runs.
 */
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
        // ScheduledDeliveryType reads the base class's SubType, so the base constructor must have
        // run before the record and the data are looked up.
        _record = RecordOf(records.Savegame, ScheduledDeliveryType);
        TotalDeliveries = data.GetTotalDeliveries(ScheduledDeliveryType);
        IntervalSeconds = data.GetIntervalSeconds(ScheduledDeliveryType);
        RewardItem = data.GetReward(ScheduledDeliveryType);
        TotalRewardItems = data.GetTotalRewards(ScheduledDeliveryType);
        // The properties start from the record before anything is written back. Subscribing emits
        // the current value at once, so the first write only repeats what was loaded; from then on
        // each change lands in the record that the savegame list holds.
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
        // Once the last delivery is claimed, neither the count nor the time changes.
        if (_currentDelivery.Value >= TotalDeliveries) return;
        _currentDelivery.Value = Math.Clamp(_currentDelivery.Value + 1, 0, TotalDeliveries);
        // The time is set after the count, so a subscriber to CurrentDelivery still sees the
        // previous claim's time.
        _lastClaimedAt.Value = _time.ClientNow;
    }

    /// <summary>
    /// Sets the progress directly, without paying anything; the count is held between 0 and
    /// TotalDeliveries, while the time is taken as given.
    /// </summary>
    public void SetClaimed(int claimed, DateTime lastClaimedAt)
    {
        _currentDelivery.Value = Math.Clamp(claimed, 0, TotalDeliveries);
        _lastClaimedAt.Value = lastClaimedAt;
    }

    // Calendar days: a claim at any time yesterday makes one delivery due today, a claim today none.
    public int GetDaysMissedSinceLastClaim(DateTime localNow)
    {
        var seconds = (localNow.Date - _lastClaimedAt.Value.Date).TotalSeconds;
        // A clock set back gives 0 or fewer seconds and so nothing due. A part interval counts as
        // a whole one: with an interval of 172800 seconds, one day gives 0.5, rounded up to 1.
        var due = seconds <= 0 ? 0 : (int)MathF.Ceiling((float)(seconds / IntervalSeconds));
        // Never more than the deliveries left: with 5 of 7 claimed and four days passed at 86400
        // seconds each, 4 are due but 2 are returned.
        return Math.Min(due, TotalDeliveries - _currentDelivery.Value);
    }

    // A savegame from before a delivery type existed lacks its record; it gets a new one.
    private static ScheduledDeliverySavegame RecordOf(ScheduledDeliveryCollectionSavegame records, ScheduledDeliveryType type)
    {
        if (records.ScheduledDeliverySavegames.FirstOrDefault(r => r.Type == type) is { } record) return record;
        // The new record starts at 0 claimed and DateTime.MinValue, and joins the list so that it
        // is saved with the others.
        record = new ScheduledDeliverySavegame { Type = type };
        records.ScheduledDeliverySavegames.Add(record);
        return record;
    }

    // The delivery's data and record are asked for at the first delivery item: most item collections hold none.
    public new sealed class Factory : IFactory<IGameItemPersistence, ScheduledDeliveryGameItemModel>
    {
        private readonly ILogger _logger;
        private readonly IGameItemAmountConstraintResolver _constraints;
        /// <summary>
        /// Called on each Create and not cached here; building the factory resolves none of the
        /// three services.
        /// </summary>
        private readonly Func<(IScheduledDeliveryData, IScheduledDeliveryCollectionPersistence, ITimeService)> _services;
        private readonly IDisposer _disposer;

        public Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, ILifetimeScope scope, IDisposer disposer)
            : this(logger, constraints, () => (scope.Resolve<IScheduledDeliveryData>(), scope.Resolve<IScheduledDeliveryCollectionPersistence>(), scope.Resolve<ITimeService>()), disposer)
        {
        }

        public Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IScheduledDeliveryData data, IScheduledDeliveryCollectionPersistence records,
            ITimeService time, IDisposer disposer) : this(logger, constraints, () => (data, records, time), disposer)
        {
        }

        private Factory(ILogger logger, IGameItemAmountConstraintResolver constraints,
            Func<(IScheduledDeliveryData, IScheduledDeliveryCollectionPersistence, ITimeService)> services, IDisposer disposer)
        {
            _logger = logger;
            _constraints = constraints;
            _services = services;
            _disposer = disposer;
        }

        public ScheduledDeliveryGameItemModel Create(IGameItemPersistence persistence)
        {
            var (data, records, time) = _services();
            var model = new ScheduledDeliveryGameItemModel(_logger, persistence, _constraints, data, records, time);
            model.Inject(_disposer);
            return model;
        }
    }
}

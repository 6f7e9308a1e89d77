using Brasserio.Features.GameItems;
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Features.RecurringRewards.Data;
using Brasserio.Features.RecurringRewards.Persistence;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Transactions;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.RecurringRewards;

/// <summary>
/// The daily calendar: one bundle per local calendar day on consecutive days, back to the first day after a missed
/// one and after the last. Evaluating only reads the record; a claim alone writes it.
/// </summary>
public sealed class RecurringRewardsModel : RewardItemFeedbackModel, IRecurringRewardsModifier, IInitializable
{
    /// <summary>The hours between the start of the last claim's day and the start of today up to which the streak holds.</summary>
    public const int HourCutoff = 24;

    private readonly IRecurringRewardsData _data;
    private readonly IRecurringRewardsPersistence _persistence;
    private readonly ITimeService _time;
    private readonly Lazy<IGameItemProcessorFacade> _processor;
    private readonly IGemAnalyticsModifier _gemAnalytics;
    private readonly IEconomyTransactionEventBus _economyBus;
    private readonly IEconomyTransactionPayloadFactory _payloads;
    private readonly Subject<Unit> _openAsked = new();
    private readonly IPanelManagementService _panels;
    private readonly IWorldMapProvider _worldMap;
    private readonly ReactiveProperty<int> _currentDay = new(0);
    private readonly ReactiveProperty<bool> _isClaimable = new(false);
    private bool _isEnabled = true;

    public RecurringRewardsModel(IRecurringRewardsData data, IRecurringRewardsPersistence persistence, ITimeService time, IFullscreenFeedbackStrategy feedback,
        Lazy<IGameItemProcessorFacade> processor, IGemAnalyticsModifier gemAnalytics, IEconomyTransactionEventBus economyBus,
        IEconomyTransactionPayloadFactory payloads, IPanelManagementService panels, IWorldMapProvider worldMap)
        : base(feedback)
    {
        _data = data;
        _persistence = persistence;
        _time = time;
        _processor = processor;
        _gemAnalytics = gemAnalytics;
        _economyBus = economyBus;
        _payloads = payloads;
        _openAsked.AddTo(Disposer);
        _panels = panels;
        _worldMap = worldMap;
        _currentDay.AddTo(Disposer);
        _isClaimable.AddTo(Disposer);
        MinDay = data.GetMinDay();
        MaxDay = data.GetMaxDay();
    }

    public int MinDay { get; }
    public int MaxDay { get; }
    public ReadOnlyReactiveProperty<int> CurrentDay => _currentDay;
    public ReadOnlyReactiveProperty<bool> IsClaimable => _isClaimable;
    public Observable<Unit> OnOpenAsked => _openAsked;

    public void Initialize()
    {
        _worldMap.IsVisible.Where(visible => visible && _isEnabled).Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
        _panels.OnPanelClosed.Where(type => type.IsAssignableTo(typeof(IIdleCashPanel)) && _isEnabled && _worldMap.IsVisible.CurrentValue)
            .Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
    }

    public void SetIsEnabled(bool value) => _isEnabled = value;

    public void Open()
    {
        UpdateAvailability();
        // A due day has brought the panel up already.
        if (!_isClaimable.Value) _openAsked.OnNext(Unit.Default);
    }

    public void UpdateAvailability()
    {
        var record = _persistence.Savegame;
        var (day, claimable) = Evaluate(record.LastDayClaimed, record.LastClaimedDate, _time.ClientNow, MinDay, MaxDay);
        // Forced, so every evaluation that finds a day due brings the panel up again.
        _currentDay.OnNext(day);
        _isClaimable.OnNext(claimable);
    }

    /// <summary>The day to offer and whether it is due, from the stored claim and the local now; streaks count calendar days.</summary>
    public static (int Day, bool IsClaimable) Evaluate(int lastDayClaimed, DateTime lastClaimedDate, DateTime localNow, int minDay, int maxDay)
    {
        if (lastDayClaimed == 0) return (minDay, true);
        // From the start of the claim's day, so a claim at any time of yesterday, midnight included, keeps the streak.
        var hours = (localNow.Date - lastClaimedDate.Date).TotalHours;
        if (lastDayClaimed >= maxDay) return hours > 0 ? (minDay, true) : (maxDay, false);
        if (hours <= 0) return (lastDayClaimed, false);
        return hours <= HourCutoff ? (lastDayClaimed + 1, true) : (minDay, true);
    }

    public void Claim()
    {
        // The gift box asks once per opening; a second ask, or one with nothing due, must not pay again.
        if (!_isClaimable.Value)
        {
            OnNextFeedbackComplete();
            return;
        }
        var day = _currentDay.Value;
        var items = _data.GetRewardItemsForDay(day);
        AwaitFeedbackComplete();
        _processor.Value.Process(items);
        ProcessFeedbackRewards(items);
        _gemAnalytics.TrySendGemsReceivedEvent(items, EconomyTransactionSource.RecurringReward);
        var record = _persistence.Savegame;
        record.LastClaimedDate = _time.ClientNow;
        record.LastDayClaimed = day;
        _isClaimable.OnNext(false);
        _economyBus.Publish(_payloads.CreateRecurringRewardPayload(items.Where(i => i.GameItemType != GameItemType.CollectibleCash).ToArray(), day));
    }
}

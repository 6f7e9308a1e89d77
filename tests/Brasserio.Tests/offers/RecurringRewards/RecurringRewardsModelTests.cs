/*
 * Tests the daily reward calendar's model over a three-day table, a settable clock and a plain
 * savegame record. UpdateAvailability derives the day on offer and whether it is due from the
 * record and the clock; Claim pays that day, stores it and shows the feedback, whose dismissal
 * completes the claim. The constructor has already initialized the model, so a test fills the
 * record afterwards and then triggers an evaluation. The map's visibility, closed panels and the
 * enabled switch are the other ways into the same evaluation.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Idle;
using Brasserio.Features.RecurringRewards;
using Brasserio.Features.RecurringRewards.Data;
using Brasserio.Features.RecurringRewards.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Features.WorldMap;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.Time;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Income.Milestones;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.RecurringRewards;

public sealed class RecurringRewardsModelTests : IDisposable
{
    /// <summary>
    /// Midnight at the start of the day, so adding hours stays within it and taking one minute away
    /// lands on the day before.
    /// </summary>
    private static readonly DateTime Today = new(2026, 3, 18);

    /// <summary>
    /// Gems as item 1 and collectible cash as item 48 are the two items the reward table below
    /// refers to.
    /// </summary>
    private readonly EconomyFixture _economy = new(items: [EconomyFixture.Record(48, GameItemType.CollectibleCash, 0)],
        table: [new GameItem(1, GameItemType.Gems, 0, true, true), new GameItem(48, GameItemType.CollectibleCash, 0, true, true)]);
    private readonly RecurringRewardsSavegame _record = new();
    private readonly LocalClock _clock = new() { Now = Today.AddHours(12) };
    private readonly MilestoneFixture.Feedback _feedback = new();
    private readonly MilestoneFixture.Processor _processor = new();
    private readonly FakePanelStack _panels = new();
    private readonly Map _map = new();
    private readonly RecurringRewardsModel _model;

    /// <summary>
    /// Initializes the model with an empty record and the map hidden, so CurrentDay is still 0 when
    /// a test begins.
    /// </summary>
    public RecurringRewardsModelTests()
    {
        _model = new RecurringRewardsModel(Data(_economy), new RecurringRewardsPersistence(_record), _clock, _feedback, new Lazy<IGameItemProcessorFacade>(_processor),
            new MilestoneFixture.Analytics(), _economy.Bus, _economy.PayloadFactory, _panels, _map);
        _model.Inject(_economy.Disposer);
        _model.Initialize();
    }

    /// <summary>
    /// The model was handed the fixture's disposer, so the fixture is what has to be disposed.
    /// </summary>
    public void Dispose() => _economy.Dispose();

    // Days 1 to 3; the third the bundle of gems and collectible cash.
    private static RecurringRewardsImporter Data(EconomyFixture economy) => new(new RecurringRewardItemsEntity
    {
        Params =
        [
            new() { Day = 1, GameItemId = 1, Amount = 10 }, new() { Day = 2, GameItemId = 1, Amount = 20 },
            new() { Day = 3, GameItemId = 1, Amount = 50 }, new() { Day = 3, GameItemId = 48, Amount = 2 },
        ],
    }, economy.Data);

    private static readonly DateTime Never = DateTime.MinValue;

    /// <summary>
    /// The columns are the reason, the last day claimed, the time of that claim, the time now, the
    /// day expected and whether it is due. Calendar dates decide, not elapsed hours: a claim at
    /// 23:59 on day 2 and a look at 00:01 are two minutes apart, yet day 3 is due. A skipped date
    /// restarts at day 1, as does the date after the last day, 3. A clock set back before the claim
    /// keeps the claimed day and offers nothing.
    /// </summary>
    public static TheoryData<string, int, DateTime, DateTime, int, bool> Calendar => new()
    {
        { "never claimed", 0, Never, Today.AddHours(9), 1, true },
        { "late yesterday, early today", 2, Today.AddMinutes(-1), Today.AddMinutes(1), 3, true },
        { "two days gone", 2, Today.AddDays(-2).AddMinutes(1), Today.AddHours(23), 1, true },
        { "claimed this morning", 2, Today.AddHours(10), Today.AddHours(11), 2, false },
        { "clock set back before the claim", 2, Today.AddHours(10), Today.AddHours(9), 2, false },
        { "clock set back a day", 2, Today.AddHours(10), Today.AddHours(-2), 2, false },
        { "last day yesterday", 3, Today.AddHours(-5), Today.AddHours(8), 1, true },
        { "last day today", 3, Today.AddHours(1), Today.AddHours(8), 3, false },
        { "last day long ago", 3, Today.AddDays(-9), Today.AddHours(8), 1, true },
        { "at midnight yesterday", 1, Today.AddDays(-1), Today.AddHours(23).AddMinutes(59), 2, true },
        { "at midnight today", 1, Today, Today.AddHours(23), 1, false },
    };

    [Theory]
    [MemberData(nameof(Calendar))]
    public void The_streak_follows_local_calendar_days(string because, int lastDay, DateTime claimedAt, DateTime now, int expectedDay, bool due)
    {
        _record.LastDayClaimed = lastDay;
        _record.LastClaimedDate = claimedAt;
        _clock.Now = now;

        _model.UpdateAvailability();

        // Compares day and due flag as one pair, so that the failure message can be the case's
        // reason.
        Assert.True((expectedDay, due) == (_model.CurrentDay.CurrentValue, _model.IsClaimable.CurrentValue), because);
    }

    /// <summary>
    /// The last day was claimed yesterday, so day 1 is offered, but the record must keep day 3 and
    /// its date until a claim. Were the restart written down while evaluating, the second
    /// evaluation would start from other data.
    /// </summary>
    [Fact]
    public void Evaluating_writes_nothing_so_a_second_evaluation_offers_the_same_day()
    {
        _record.LastDayClaimed = 3;
        _record.LastClaimedDate = Today.AddDays(-1);

        _model.UpdateAvailability();
        _model.UpdateAvailability();

        Assert.Equal((1, true), (_model.CurrentDay.CurrentValue, _model.IsClaimable.CurrentValue));
        Assert.Equal((3, Today.AddDays(-1)), (_record.LastDayClaimed, _record.LastClaimedDate));
    }

    /// <summary>
    /// Skip(1) drops the value replayed on subscribing. The two that remain are equal, so the model
    /// has to publish even when the flag does not change; a listener that opens the panel on this
    /// signal depends on it.
    /// </summary>
    [Fact]
    public void Every_evaluation_republishes_a_due_day_so_its_panel_comes_up_again()
    {
        var published = new List<bool>();
        using var _ = _model.IsClaimable.Skip(1).Subscribe(published.Add);

        _model.UpdateAvailability();
        _model.UpdateAvailability();

        Assert.Equal([true, true], published);
    }

    /// <summary>
    /// Day 3 has two rows, so one claim hands both items to the processor and to the feedback, and
    /// sets the record from day 2 to day 3 at the clock's time. The published transaction lists the
    /// 50 gems alone. Completion is signalled when the feedback is dismissed, not when the claim is
    /// made.
    /// </summary>
    [Fact]
    public void A_claim_grants_and_shows_the_days_bundle_stores_the_day_and_reports_it_without_the_collectible_cash()
    {
        _record.LastDayClaimed = 2;
        _record.LastClaimedDate = Today.AddDays(-1).AddHours(20);
        _model.UpdateAvailability();
        var completed = 0;
        using var _ = _model.OnFeedbackComplete.Subscribe(_ => completed++);

        _model.Claim();

        Assert.Equal([(GameItemType.Gems, 50.0), (GameItemType.CollectibleCash, 2.0)], _processor.Items.Select(i => (i.GameItemType, i.Amount)));
        Assert.Equal(_processor.Items, Assert.Single(_feedback.Showing));
        Assert.Equal((3, _clock.Now), (_record.LastDayClaimed, _record.LastClaimedDate));
        Assert.False(_model.IsClaimable.CurrentValue);
        var payload = Assert.Single(_economy.Published);
        Assert.Equal(("CollectDailyReward", "Day=3"), (payload.Source, string.Join(" ", payload.SourceContext.Select(p => $"{p.Key}={p.Value}"))));
        Assert.Equal([50.0], payload.Received.Select(r => r.Amount));

        Assert.Equal(0, completed);
        _feedback.DismissAll();
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// The listener is added after the first claim, whose feedback is still showing, so the one
    /// completion comes from the second call. Without that signal, panels waiting for the end of a
    /// claim would stay open.
    /// </summary>
    [Fact]
    public void A_second_claim_of_the_same_day_pays_nothing_and_lets_the_panels_close()
    {
        _model.UpdateAvailability();
        _model.Claim();
        var completed = 0;
        using var _ = _model.OnFeedbackComplete.Subscribe(_ => completed++);

        _model.Claim();

        Assert.Single(_processor.Items);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// A CurrentDay of 0 means that nothing has been evaluated, since days count from 1; that is
    /// how the disabled calendar is recognised. The map stays visible afterwards, so it sends no
    /// new signal when the idle cash popup closes over it.
    /// </summary>
    [Fact]
    public void The_map_shown_evaluates_while_the_calendar_is_on_and_so_does_closing_the_idle_cash_over_it()
    {
        _model.SetIsEnabled(false);
        _map.Visible.Value = true;
        Assert.Equal(0, _model.CurrentDay.CurrentValue);

        _model.SetIsEnabled(true);
        _panels.Closed.OnNext(typeof(IdleCashPopupView));

        Assert.Equal((1, true), (_model.CurrentDay.CurrentValue, _model.IsClaimable.CurrentValue));
    }

    /// <summary>
    /// The claim lies at 01:00 and the clock at noon of the same date, so no day is due and the
    /// request to open comes from Open itself.
    /// </summary>
    [Fact]
    public void Opening_with_nothing_due_shows_the_calendar_all_the_same()
    {
        _record.LastDayClaimed = 1;
        _record.LastClaimedDate = Today.AddHours(1);

        var asks = 0;
        _model.OnOpenAsked.Subscribe(_ => asks++);

        _model.Open();

        Assert.Equal(1, asks);
    }

    /// <summary>
    /// The table ends at day 3, so day 4 is the first one outside it, and the importer throws
    /// instead of returning an empty bundle.
    /// </summary>
    [Fact]
    public void A_day_missing_from_the_table_fails_with_its_number()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => Data(_economy).GetRewardItemsForDay(4));

        Assert.Equal("Param does not exist for day 4 in RecurringRewardsImporter!", error.Message);
    }

    /// <summary>
    /// Every reading comes from Now, so one assignment moves the model's whole sense of time.
    /// </summary>
    private sealed class LocalClock : ITimeService
    {
        public DateTime Now { get; set; }
        public DateTime Min => DateTime.MinValue;
        public DateTime UtcNow => Now;
        public DateTime ClientNow => Now;
        public long GetSecondsUntilNow(DateTime fromTimestamp) => (long)(Now - fromTimestamp).TotalSeconds;
    }

    private sealed class Map : IWorldMapProvider
    {
        /// <summary>
        /// Starts hidden; a test sets it to true to play the map coming up.
        /// </summary>
        public ReactiveProperty<bool> Visible { get; } = new(false);
        public ReadOnlyReactiveProperty<bool> IsVisible => Visible;
        public ReadOnlyReactiveProperty<bool> IsClosable { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> IsLoaded { get; } = new ReactiveProperty<bool>(true);
    }
}

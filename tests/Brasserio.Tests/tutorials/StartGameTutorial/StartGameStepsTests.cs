/*
 * Runs single steps of the start tutorial without booting a game: each test builds a step over
 * stubs, starts it through Reports.Started and reads from the returned counter how often the step
 * reported itself done. Where a step waits for the game, the test then changes a reactive value or
 * publishes an opened panel and checks the counter again. Till plays the player's cash, while
 * Table, TableSpot and FocusTable build the tables, seats and waypoints. The arrow, camera and
 * logger fakes record what a step did, and the assertions compare those records with what is
 * expected.
 */
using System.Numerics;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Interactions;
using Brasserio.Features.Marketing;
using Brasserio.Features.Marketing.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.Tables;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Logging;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.TutorialSteps;
using Brasserio.Tests.Tutorials.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.StartGameTutorial;

/// <summary>The start tutorial's own steps over fakes of what they touch, including the cases without their table.</summary>
public sealed class StartGameStepsTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so these records start empty
    /// and hold what that one case's steps did.
    /// </summary>
    private readonly RecordingArrow _arrow = new();
    private readonly NamedAnchors _anchors = new();
    private readonly RecordingLogger _logger = new();

    /// <summary>
    /// A lazy query: it runs over the log again at each read, so a test must read it after starting
    /// the step.
    /// </summary>
    private IEnumerable<string> Warnings => _logger.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    /// <summary>A till that a hire pays from, as the game's cash does.</summary>
    private sealed class Till(double amount) : ICurrencyModifier
    {
        private readonly ReactiveProperty<double> _amount = new(amount);
        public CurrencyType CurrencyType => CurrencyType.Cash;
        public ReadOnlyReactiveProperty<double> Amount => _amount;
        public bool CanAfford(double amount) => _amount.Value >= amount;
        public void Add(double amount) => _amount.Value += amount;
        public void AddWithTransactionSource(double amount, EconomyTransactionSource source) => Add(amount);

        /// <summary>
        /// Refuses without touching the amount when the cash is short, so a deduction can't take
        /// the till below zero. Source and payload play no part here.
        /// </summary>
        public bool TryDeduct(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload)
        {
            if (_amount.Value < amount) return false;
            _amount.Value -= amount;
            return true;
        }

        /// <summary>
        /// Hands out this same till whichever currency is asked for, so what a step gives and what
        /// a hire takes meet in one amount.
        /// </summary>
        public ICurrencyCollectionProvider Collection => Stub.Of<ICurrencyCollectionProvider>(("Item", (Func<CurrencyType, ICurrencyModifier>)(_ => this)));
    }

    /// <summary>
    /// The cases in order: a hire is needed and works, a waiter is there already, and the hire
    /// fails. Each must end with one report and 7 in the till, so the tutorial goes on even after a
    /// failed hire.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, true, 1)]
    [InlineData(0, false, 0)]
    public void Hiring_the_waiter_leaves_the_players_cash_where_it_was_whether_the_hire_is_needed_made_or_failed(int hired, bool hireSucceeds, int waitersAfter)
    {
        // Far above the 7 in the till, so the hire can only be paid once the step has added cash.
        // To end at 7 again, exactly 40 must go in when the hire works (7 + 40 - 40), and whatever
        // was added must come out again when it fails.
        const double Price = 40;
        var till = new Till(7);
        var waiters = new ReactiveProperty<int>(hired);
        // The order of the conditions matters: a hire set to fail stops before the till is
        // touched, and the waiter is counted only after the price was paid. The comparison with 0
        // merely turns the new count into the true that TryHire returns.
        var waiter = Stub.Of<IAreaStaffModifier>(("StaffType", StaffType.Waiter), ("HiredStaff", waiters), ("HiringCost", new ReactiveProperty<double>(Price)),
            ("TryHire", (Func<bool>)(() => hireSucceeds && till.TryDeduct(Price, EconomyTransactionSource.Untracked, null) && ++waiters.Value > 0)));
        var staff = Stub.Of<IAreaStaffCollectionProvider>(("Item", (Func<StaffType, IAreaStaffModifier>)(_ => waiter)));

        var reports = Reports.Started(new HireWaiterStartGameTutorialStep(26, till.Collection, staff, _logger));

        Assert.Equal((1, 7d, waitersAfter), (reports.Count, till.Amount.CurrentValue, waiters.Value));
        // A failed hire must leave exactly one error in the log, though the step still reports
        // done.
        Assert.Equal(hireSucceeds ? 0 : 1, _logger.Errors.Count());
    }

    /// <summary>
    /// With a cost of 50, a player holding exactly 50 can pay and gets nothing. One with 20 gets
    /// the whole 50 and ends at 70, not just the missing 30.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(50, 50)]
    [InlineData(20, 70)]
    public void The_campaign_step_gives_the_whole_start_cost_only_to_a_player_who_cannot_pay_it(double cash, double expected)
    {
        var till = new Till(cash);
        var campaign = new ReactiveProperty<MarketingCampaignType>(MarketingCampaignType.None);
        // Every campaign but Prints costs 999, so a step that looked up another campaign's cost
        // would show it in the till: 20 would become 1019 instead of 70.
        var step = new StartMarketingCampaignStartGameTutorialStep(52, Stub.Of<IActiveMarketingCampaignProvider>(("ActiveCampaignType", campaign)),
            _arrow, _anchors, till.Collection,
            Stub.Of<IMarketingCampaignData>(("StartupCostForCampaign", (Func<MarketingCampaignType, double>)(t => t == MarketingCampaignType.Prints ? 50 : 999))));

        var reports = Reports.Started(step);
        // The cash is given as the step starts, but the step isn't done until the campaign becomes
        // active below.
        Assert.Equal((expected, 0), (till.Amount.CurrentValue, reports.Count));
        Assert.Equal(["anchor StartMarketingCampaign Wide"], _arrow.Shows);
        campaign.Value = MarketingCampaignType.Prints;
        Assert.Equal(1, reports.Count);
    }

    /// <summary>
    /// A test that needs to move the upgrade passes its own percentage and keeps the reference;
    /// otherwise it stays at 0.
    /// </summary>
    private static ITableModifier Table(bool unlocked, ReactiveProperty<double>? percentage = null) =>
        Stub.Of<ITableModifier>(("IsUnlocked", new ReactiveProperty<bool>(unlocked)), ("UpgradePercentage", percentage ?? new ReactiveProperty<double>(0)));

    [Fact]
    public void The_table_upgrade_step_waits_for_a_change_of_the_first_unlocked_tables_percentage_not_its_current_value()
    {
        // Starts above zero so that a step which took any existing upgrade for the player's would
        // report at once and fail the check for 0 reports.
        var percentage = new ReactiveProperty<double>(0.3);
        // The locked table stands first, so the step must pass over it to find the one whose
        // percentage changes.
        var tables = Stub.Of<ITableCollectionProvider>(("All", new[] { Table(false), Table(true, percentage) }));

        var reports = Reports.Started(new UpgradeTableStartGameTutorialStep(21, _arrow, _anchors, tables, _logger));
        Assert.Equal(0, reports.Count);
        percentage.Value = 0.4;

        Assert.Equal(1, reports.Count);
        Assert.Equal(["anchor UpgradeComponent Wide"], _arrow.Shows);
    }

    /// <summary>
    /// A fixed place to sit: only the position differs between seats, the other members return
    /// constants.
    /// </summary>
    private sealed class Seat(Vector2 at) : IInteractionAnchor
    {
        public Vector2 Anchor => at;
        public FacingDirection FacingDirection => default;
        public bool SetSortingOrder => false;
        public int SortingOrder => 0;
    }

    /// <summary>
    /// A table's waypoint with its seats. The tests expect the focus in the middle of them: seats
    /// at (10, 0) and (12, 4) give (11, 2).
    /// </summary>
    private static IWaypoint TableSpot(bool occupied, params Vector2[] seats) =>
        Stub.Of<IWaypoint>(("InteractionPoint", Stub.Of<IInteractionPoint>(("IsOccupied", occupied),
            ("GetSlots", (Func<IReadOnlyList<IInteractionAnchor>>)(() => seats.Select(s => (IInteractionAnchor)new Seat(s)).ToList())))));

    /// <summary>
    /// Pairs tables and spots by position, so the first spot belongs to the first table. Both
    /// arrays should have the same length, since Zip drops what is left over in the longer one. The
    /// same spots are also returned for any interaction asked of the waypoints.
    /// </summary>
    private FocusTableStartGameTutorialStep FocusTable(IWaypoint[] spots, ITableModifier[] tables, FakeCamera camera, FakePanelStack panels)
    {
        var interactions = tables.Zip(spots).ToDictionary(p => p.First, p => Stub.Of<ITableInteractionProvider>(("Waypoint", p.Second)));
        var tableCollection = Stub.Of<ITableCollectionProvider>(("All", tables), ("InteractionsByType", (IReadOnlyDictionary<ITableModifier, ITableInteractionProvider>)interactions));
        var waypoints = Stub.Of<IWaypointSelectionProvider>(("GetAll", (Func<Interaction, IReadOnlyList<IWaypoint>>)(_ => spots)));
        return new FocusTableStartGameTutorialStep(19, waypoints, tableCollection, camera.Camera, _arrow, panels, _logger);
    }

    /// <summary>
    /// Neither spot is occupied and the first table is locked, so the second is the one to focus,
    /// at (11, 2). Choosing the locked one would give (1, 1).
    /// </summary>
    [Fact]
    public void Without_a_guest_at_a_table_the_focus_goes_to_the_first_unlocked_table_with_a_warning()
    {
        var camera = new FakeCamera();
        var panels = new FakePanelStack();
        var step = FocusTable([TableSpot(false, new(0, 0), new(2, 2)), TableSpot(false, new(10, 0), new(12, 4))], [Table(false), Table(true)], camera, panels);

        var reports = Reports.Started(step);

        Assert.Equal([new Vector3(11, 2, 0)], camera.Focuses);
        Assert.Equal([$"world {new Vector3(11, 2, 0)} Sprite Square"], _arrow.Shows);
        Assert.Single(Warnings);
        Assert.Equal(0, reports.Count);
    }

    /// <summary>
    /// Both tables are unlocked here, so only the guest sets the second apart; falling back to the
    /// first unlocked table would focus (1, 1) and log a warning.
    /// </summary>
    [Fact]
    public void The_guests_table_is_the_one_focused_and_an_area_panel_opening_completes_the_step()
    {
        var camera = new FakeCamera();
        var panels = new FakePanelStack();
        var step = FocusTable([TableSpot(false, new(0, 0), new(2, 2)), TableSpot(true, new(10, 0), new(12, 4))], [Table(true), Table(true)], camera, panels);

        var reports = Reports.Started(step);
        panels.Opened.OnNext(typeof(Features.AreaManagement.AreaManagementPanelView));

        Assert.Equal([new Vector3(11, 2, 0)], camera.Focuses);
        Assert.Empty(Warnings);
        Assert.Equal(1, reports.Count);
    }

    /// <summary>
    /// Two steps find only a locked table, and the third finds only a table that is still
    /// available, so nobody there waits for a meal.
    /// </summary>
    [Fact]
    public void Steps_without_any_table_to_work_on_let_the_tutorial_go_on_at_once_with_a_warning()
    {
        ITableModifier[] locked = [Table(false)];
        var camera = new FakeCamera();
        var steps = new Features.Tutorials.ITutorialStep[]
        {
            FocusTable([TableSpot(false, new Vector2(0, 0))], locked, camera, new FakePanelStack()),
            new UpgradeTableStartGameTutorialStep(21, _arrow, _anchors, Stub.Of<ITableCollectionProvider>(("All", locked)), _logger),
            new AwaitTableServedStartGameTutorialStep(28, Stub.Of<ITableInteractionResolver>(("GetAllInteractions",
                (Func<IReadOnlyList<ITableInteractionProvider>>)(() => [Stub.Of<ITableInteractionProvider>(("IsAvailable", true))]))), _logger),
        };

        // The steps are started one after another and must report without any further change, or a
        // player would be stuck with nothing to do.
        Assert.All(steps, step => Assert.Equal(1, Reports.Started(step).Count));
        Assert.Empty(camera.Focuses);
        Assert.Empty(_arrow.Shows);
        // The three steps share one logger, so this is the sum of their warnings.
        Assert.True(Warnings.Count() >= 3);
    }

    /// <summary>
    /// Served and Dirty count as done at the start because the meal has already come; the two
    /// earlier states have to wait for it.
    /// </summary>
    [Theory]
    [InlineData(TableInteractionState.Occupied, false)]
    [InlineData(TableInteractionState.WaitingForMeal, false)]
    [InlineData(TableInteractionState.Served, true)]
    [InlineData(TableInteractionState.Dirty, true)]
    public void The_meal_step_waits_for_the_first_table_in_use_to_be_served_counting_a_state_it_is_past_already(TableInteractionState state, bool done)
    {
        var inUse = new ReactiveProperty<TableInteractionState>(state);
        // The free table comes first, so the step has to skip it and watch the one in use.
        var resolver = Stub.Of<ITableInteractionResolver>(("GetAllInteractions", (Func<IReadOnlyList<ITableInteractionProvider>>)(() =>
        [
            Stub.Of<ITableInteractionProvider>(("IsAvailable", true)),
            Stub.Of<ITableInteractionProvider>(("IsAvailable", false), ("State", inUse)),
        ])));

        var reports = Reports.Started(new AwaitTableServedStartGameTutorialStep(28, resolver, _logger));
        Assert.Equal(done ? 1 : 0, reports.Count);
        // Completes the two waiting cases. For those already done the count must stay at 1:
        // setting Served again changes nothing, and going from Dirty to Served must not bring a
        // second report.
        inUse.Value = TableInteractionState.Served;
        Assert.Equal(1, reports.Count);
    }
}

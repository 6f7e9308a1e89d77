/*
 * Tests tutorial steps one at a time against fakes, without booting the game. A typical test
 * builds a step, starts it through Reports.Started, changes the fakes' reactive properties or
 * subjects and checks how often the step reported and what the recording arrow was told to show.
 * The static helpers at the end wrap the fakes in the provider interfaces that the steps take.
 * Stubs throw on members they were not given, so a step that begins to use another member fails
 * until the helper offers it. The fields are fresh for each test case, because xUnit creates a new
 * instance every time.
 */
using System.Numerics;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Interactions;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.TutorialDialog;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Features.WorldMap;
using Brasserio.Features.WorldView;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.TutorialSteps;

public sealed class TutorialStepTests
{
    private readonly TutorialFixture _f = new();
    private readonly RecordingArrow _arrow = new();
    private readonly NamedAnchors _anchors = new();
    private readonly FakePanelStack _panels = new();
    private readonly FakeAreaPanel _areaPanel = new();
    private readonly TutorialEventBus _bus = new();

    [Fact]
    public void A_staff_type_already_hired_completes_its_step_inside_the_start_and_the_tutorial_moves_on_one_frame_later()
    {
        var chefs = new ReactiveProperty<int>(1);
        // Stub strips the "get_" prefix from a getter's name, so "Item" answers the indexer, and
        // the delegate receives the staff type as its argument.
        var staff = Stub.Of<IAreaStaffCollectionProvider>(("Item",
            (Func<StaffType, IAreaStaffModifier>)(type => Stub.Of<IAreaStaffModifier>(("HiredStaff", type == StaffType.Chef ? chefs : new ReactiveProperty<int>(0))))));
        // Declared out here because the model's callback creates the steps, while the test has to
        // drive and inspect them afterwards.
        TriggeredStartStep start = null!;
        ManualStep next = null!;
        HireStaffTutorialStep hire = null!;
        var hireReports = 0;
        var model = _f.Model(new TutorialSavegame { TutorialId = TutorialId.BuyTableTutorial }, m =>
        {
            start = _f.Start(m.NextIndex);
            hire = new HireStaffTutorialStep(m.NextIndex, StaffType.Chef, _f.Arrow, _anchors, staff, Stub.Of<ICurrencyCollectionProvider>(), _f.Logger);
            hire.OnCompleted.Subscribe(_ => hireReports++);
            next = new ManualStep(m.NextIndex);
            return [start, hire, next, _f.End(m.NextIndex)];
        });

        // The first frame moves from step 0 to the hire step, which reports inside its own start.
        // The index still stays at 1 and the next step has not started; only the second frame
        // brings index 2 and its one start.
        start.Decide(true);
        _f.Frames.Advance();
        Assert.Equal((1, 1, 0), (model.StepIndex.CurrentValue, hireReports, next.Starts));
        _f.Frames.Advance();
        Assert.Equal((2, 1), (model.StepIndex.CurrentValue, next.Starts));
    }

    [Fact]
    public void A_hire_step_for_a_type_nobody_holds_points_at_the_hire_button_and_waits_for_the_first_hire()
    {
        var waiters = new ReactiveProperty<int>(0);
        var staff = Stub.Of<IAreaStaffCollectionProvider>(("Item", (Func<StaffType, IAreaStaffModifier>)(_ => Stub.Of<IAreaStaffModifier>(("HiredStaff", waiters)))));
        var step = new HireStaffTutorialStep(3, StaffType.Waiter, _arrow, _anchors, staff, Stub.Of<ICurrencyCollectionProvider>(), _f.Logger);

        var reports = Reports.Started(step);
        Assert.Equal(0, reports.Count);
        Assert.Equal(["anchor HireStaff Wide"], _arrow.Shows);
        // The first hire completes the step; the second shows that it has stopped listening, as
        // the count stays at 1.
        waiters.Value = 1;
        waiters.Value = 2;
        Assert.Equal(1, reports.Count);
    }

    [Fact]
    public void An_event_published_before_the_step_started_is_not_seen_and_only_its_own_event_completes_it()
    {
        var step = new AwaitEventTutorialStep(0, TutorialEvent.HireChef, _bus);
        // The same event that completes the step later is published here too early, so a bus or
        // step that replayed it would spoil the count of 0 below.
        _bus.Publish(TutorialEvent.HireChef);

        var reports = Reports.Started(step);
        _bus.Publish(TutorialEvent.UpgradeTable);
        Assert.Equal(0, reports.Count);

        _bus.Publish(TutorialEvent.HireChef);
        _bus.Publish(TutorialEvent.HireChef);
        Assert.Equal(1, reports.Count);
    }

    // The grant makes up what the balance lacks for the level's cost (level n costs 100 n).
    [Theory]
    [InlineData(2, 4, 0d, new[] { 300d, 400d }, 4)]
    [InlineData(2, 4, 1000d, new double[0], 4)]
    [InlineData(2, 4, 250d, new[] { 50d, 400d }, 4)]
    [InlineData(4, 4, 0d, new double[0], 4)]
    [InlineData(5, 4, 0d, new double[0], 5)]
    public void A_level_target_is_paid_for_one_shortfall_at_a_time_and_completes_when_reached(int level, int target, double cash,
        double[] grants, int reachedLevel)
    {
        // The function gives the price of leaving level l, so level 2 costs 300 and level 3 costs
        // 400.
        var component = new PricedComponent(level, l => 100d * (l + 1));
        var currency = new FakeCurrency(cash);
        var step = new UpgradeAreaLevelTutorialStep(4, AreaType.Kitchen, 2, target, _arrow, _anchors, Rooms(component), Currencies(currency));

        // With 250 in cash the start grants 50, the purchase of level 3 leaves 0, the new cost of
        // 400 is granted in full and the purchase of level 4 completes the step. A component
        // already at or above the target reports in its start, so the loop does not run. Buy
        // asserts that the balance is enough, so a missing grant fails the test instead of looping
        // on.
        var reports = Reports.Started(step);
        while (reports.Count == 0) component.Buy(currency);

        Assert.Equal(grants, currency.Grants);
        Assert.Equal((reachedLevel, 1), (component.Level, reports.Count));
        // Single holds the step to one showing of the arrow, however many levels are bought and
        // even when the target was reached beforehand.
        Assert.Equal("anchor UpgradeComponent Wide", _arrow.Shows.Single());
    }

    [Theory]
    [InlineData(false, 0d, 300d)]
    [InlineData(false, 120d, 180d)]
    [InlineData(false, 300d, null)]
    [InlineData(true, 0d, 300d)]
    [InlineData(true, 120d, 180d)]
    [InlineData(true, 500d, null)]
    public void A_grant_before_a_guided_purchase_adds_only_what_the_player_lacks_and_completes_in_its_start(bool ofTable, double cash, double? grant)
    {
        // Leaving level 2 costs 300, so 120 in cash lacks 180, while 300 or 500 lacks nothing and
        // must add no entry at all, not even a grant of 0.
        var component = new PricedComponent(2, l => 100d * (l + 1));
        var currency = new FakeCurrency(cash);
        ITutorialStep step = ofTable
            ? new GiveTableUpgradeCashTutorialStep(0, TableType.Small, 0, 2, Tables(component.Component), Currencies(currency))
            : new GiveAreaUpgradeCashTutorialStep(0, AreaType.Kitchen, 2, Rooms(component), Currencies(currency));

        // The step reports even when it has nothing to grant; otherwise a player with enough cash
        // would be stuck on it.
        Assert.Equal(1, Reports.Started(step).Count);
        Assert.Equal(grant is { } g ? [g] : [], currency.Grants);
        Assert.True(currency.CanAfford(300d));
    }

    [Fact]
    public void A_fixed_cash_gift_adds_its_whole_amount_whatever_the_balance()
    {
        // The balance is well above the gift, so a step that only filled up a shortfall would
        // grant nothing here.
        var currency = new FakeCurrency(1000d);
        Assert.Equal(1, Reports.Started(new GiveCashTutorialStep(0, 250d, Currencies(currency))).Count);
        Assert.Equal([250d], currency.Grants);
    }

    [Fact]
    public void Area_and_table_upgrades_complete_at_once_at_the_maximum_and_otherwise_on_the_first_level_gained()
    {
        foreach (var atMax in new[] { true, false })
        {
            // Level 10 equals the default maximum of PricedComponent, so IsMax is true from the
            // beginning. The price of 0 lets an empty FakeCurrency pay for the purchases below.
            var room = new PricedComponent(atMax ? 10 : 3, _ => 0d);
            var table = new PricedComponent(atMax ? 10 : 3, _ => 0d);
            var steps = new ITutorialStep[]
            {
                new UpgradeAreaTutorialStep(0, AreaType.Kitchen, 2, _arrow, _anchors, Rooms(room)),
                new UpgradeTableTutorialStep(1, TableType.Small, 0, 2, _arrow, _anchors, Tables(table.Component)),
            };
            // ToArray starts each step exactly once, here; a lazy query would start the steps
            // again on each later pass over the reports.
            var reports = steps.Select(Reports.Started).ToArray();
            Assert.All(reports, r => Assert.Equal(atMax ? 1 : 0, r.Count));
            if (atMax) continue;
            room.Buy(new FakeCurrency(0));
            table.Buy(new FakeCurrency(0));
            // A second level for the room must not bring a second report.
            room.Buy(new FakeCurrency(0));
            Assert.All(reports, r => Assert.Equal(1, r.Count));
        }
    }

    [Fact]
    public void An_area_upgrade_completes_when_its_component_becomes_maximal_without_gaining_a_level()
    {
        var room = new PricedComponent(3, _ => 0d);
        var reports = Reports.Started(new UpgradeAreaTutorialStep(0, AreaType.Kitchen, 2, _arrow, _anchors, Rooms(room)));
        // Sets the flag directly and bypasses Buy, so the level stays at 3 and only the maximum
        // can complete the step.
        room.IsMax.Value = true;
        Assert.Equal(1, reports.Count);
    }

    [Theory]
    [InlineData(AreaType.Dining, true)]
    [InlineData(AreaType.Kitchen, false)]
    public void A_table_step_completes_on_any_dining_panel_whichever_table_was_tapped(AreaType shown, bool completes)
    {
        // The step is given table index 1, hence the two tables. The panel provider tells only
        // whether it is open and for which area, so the step cannot know which table was tapped.
        var step = new OpenTableTutorialStep(0, TableType.Small, 1, _arrow, Tables(new PricedComponent(0, _ => 0).Component, tablesOfType: 2),
            _areaPanel.Provider);
        var reports = Reports.Started(step);
        // The arrow points at the middle of the two seats from Tables: (1 + 2) / 2 = 1.5 and (1 +
        // 3) / 2 = 2.
        Assert.Equal("world <1.5, 2, 0> Sprite Square", _arrow.Shows.Single());

        _areaPanel.OpenAt(shown);
        Assert.Equal(completes ? 1 : 0, reports.Count);
    }

    [Theory]
    [InlineData(AreaType.Kitchen, true, 1)]
    [InlineData(AreaType.Bathroom, true, 0)]
    [InlineData(AreaType.Kitchen, false, 0)]
    public void An_area_manager_step_completes_in_its_start_when_that_areas_panel_is_open(AreaType shown, bool open, int reportsAtStart)
    {
        _areaPanel.Area.Value = shown;
        _areaPanel.Open.Value = open;
        var step = new OpenAreaManagerTutorialStep(0, AreaType.Kitchen, _arrow, World(), _areaPanel.Provider);

        var reports = Reports.Started(step);
        Assert.Equal(reportsAtStart, reports.Count);

        // Closing first makes the next opening a real change of the property. The case that
        // reported in its start must stay at 1 after this, and the other two must reach 1 only
        // now.
        _areaPanel.Open.Value = false;
        _areaPanel.OpenAt(AreaType.Kitchen);
        Assert.Equal(1, reports.Count);
    }

    /// <summary>
    /// A base and a derived panel, so that a match by assignability could be told from a match by
    /// exact type.
    /// </summary>
    private class BasePanel(BasicPanelView basic) : PanelView(basic);

    private sealed class DerivedPanel(BasicPanelView basic) : BasePanel(basic);

    [Fact]
    public void Panel_steps_match_the_exact_view_type_and_ignore_other_and_derived_types()
    {
        // Each step is paired with the stream it should listen to, so one loop can drive closing
        // and opening steps alike.
        var steps = new (ITutorialStep Step, Subject<Type> Stream)[]
        {
            (new ClosePanelTutorialStep(0, ArrowLocation.CloseManagementPanel, ArrowSize.Square, typeof(BasePanel), _arrow, _anchors, _panels), _panels.Closed),
            (new ClosePanelNoArrowTutorialStep(1, typeof(BasePanel), _panels), _panels.Closed),
            (new OpenPanelTutorialStep(2, ArrowLocation.OpenWorldMap, ArrowSize.SmallSquare, typeof(BasePanel), _arrow, _anchors, _panels), _panels.Opened),
        };
        // Each step starts only in its own turn. The first two share the Closed stream, and a
        // subject does not replay, so the second does not see the panels closed for the first.
        foreach (var (step, stream) in steps)
        {
            var reports = Reports.Started(step);
            stream.OnNext(typeof(DerivedPanel));
            stream.OnNext(typeof(ManagementPanelView));
            Assert.Equal(0, reports.Count);
            stream.OnNext(typeof(BasePanel));
            stream.OnNext(typeof(BasePanel));
            Assert.Equal(1, reports.Count);
        }
        // Three steps ran but only two arrows were shown, because the middle one is the variant
        // without an arrow.
        Assert.Equal(["anchor CloseManagementPanel Square", "anchor OpenWorldMap SmallSquare"], _arrow.Shows);
    }

    [Fact]
    public void The_restaurant_building_is_focused_and_pointed_at_one_frame_after_each_showing_of_the_map_until_its_panel_opens()
    {
        var map = new RecordingWorldMap();
        var restaurants = Stub.Of<IRestaurantCollectionProvider>(("CurrentRestaurantId", new ReactiveProperty<RestaurantId>(RestaurantId.GreekTaverna)));
        var step = new OpenRestaurantBuildingTutorialStep(0, restaurants, map, _arrow, _anchors, _panels, _f.Frames);
        var reports = Reports.Started(step);
        // The map has not been shown yet, so a passing frame alone must not bring up the arrow.
        _f.Frames.Advance();
        Assert.Empty(_arrow.Shows);

        // The second round shows that closing the map does not end the step. Right after each
        // opening the count is still the earlier one, showing - 1, and it rises only with the next
        // frame.
        foreach (var showing in new[] { 1, 2 })
        {
            map.OpenAt(RestaurantId.Diner);
            Assert.Equal(showing - 1, _arrow.Shows.Count);
            _f.Frames.Advance();
            // The map was opened at the Diner, so a focus on GreekTaverna can only come from the
            // step, which takes it from the current restaurant.
            Assert.Equal((RestaurantId.GreekTaverna, showing), (map.Focus.CurrentValue, _arrow.Shows.Count));
            map.SetIsClosable(true);
            map.Close();
        }
        Assert.Equal("anchor GreekTaverna.OpenRestaurantBuilding Square", _arrow.Shows[^1]);

        // Once the panel has opened the step is done: showing the map a third time leaves the
        // arrow count at 2.
        _panels.Opened.OnNext(typeof(WorldMapRestaurantUnlockedPanelView));
        map.OpenAt(RestaurantId.Diner);
        _f.Frames.Advance();
        Assert.Equal((1, 2), (reports.Count, _arrow.Shows.Count));
    }

    [Fact]
    public void The_world_map_step_completes_at_once_when_the_map_is_shown_already()
    {
        var map = new RecordingWorldMap();
        // Opened before the step starts and left alone afterwards, so the report has to come from
        // the map's present state and not from a change.
        map.OpenAt(RestaurantId.Diner);
        Assert.Equal(1, Reports.Started(new OpenWorldMapTutorialStep(0, _arrow, _anchors, map)).Count);
    }

    [Fact]
    public void A_dialog_step_listens_before_it_shows_so_lines_that_end_at_once_still_complete_it()
    {
        // A plain subject does not replay. The fake below fires it inside ShowDialogSteps, so a
        // step that subscribed only after that call would miss the completion and never report.
        var completed = new Subject<Unit>();
        var shown = new List<string>();
        var dialog = Stub.Of<ITutorialDialogModifier>(("OnDialogStepsCompleted", completed),
            ("ShowDialogSteps", (Action<TutorialId, int[]>)((id, lines) =>
            {
                shown.Add($"{id} {string.Join(",", lines)}");
                completed.OnNext(Unit.Default);
            })));

        Assert.Equal(1, Reports.Started(new DialogTutorialStep(0, TutorialId.StartGameTutorial, [3, 4], dialog)).Count);
        Assert.Equal(["StartGameTutorial 3,4"], shown);
    }

    [Fact]
    public void A_focus_step_completes_when_the_camera_stops_after_moving_not_while_it_merely_stands()
    {
        var camera = new FakeCamera();
        var step = new FocusAreaTutorialStep(0, AreaType.Kitchen, camera.Camera, World());
        var reports = Reports.Started(step);
        // This is the focus point from World, not the button point, which differs in y (5 against
        // 7).
        Assert.Equal([new Vector3(4, 5, 0)], camera.Focuses);
        // Standing still, false on false, does not count. Only the fall from true to false, after
        // the camera has really moved, completes the step.
        camera.Moving.Value = false;
        Assert.Equal(0, reports.Count);
        camera.Moving.Value = true;
        Assert.Equal(0, reports.Count);
        camera.Moving.Value = false;
        Assert.Equal(1, reports.Count);
    }

    [Fact]
    public void A_timed_step_waits_its_seconds_on_the_game_clock()
    {
        var reports = Reports.Started(new WaitSecondsTutorialStep(0, 1.5, _f.Clock));
        // 1.4 seconds fall short of the 1.5; the further 0.2 make 1.6 and pass it.
        _f.Clock.Advance(TimeSpan.FromSeconds(1.4));
        Assert.Equal(0, reports.Count);
        _f.Clock.Advance(TimeSpan.FromSeconds(0.2));
        Assert.Equal(1, reports.Count);
    }

    [Fact]
    public void Entering_tutorial_mode_keeps_open_panels_and_completes_at_once()
    {
        // The check sits inside the fake: an Enter call that asks for panels to be closed throws
        // there and fails the test.
        var mode = Stub.Of<ITutorialModeModifier>(("Enter", (Action<bool>)(close => Assert.False(close))));
        Assert.Equal(1, Reports.Started(new EnterTutorialModeStep(0, mode)).Count);
    }

    [Fact]
    public void A_fired_event_is_published_before_the_step_reports()
    {
        // Both subscribers write to the same list, so it shows their order and not merely that
        // both were called.
        var order = new List<string>();
        _bus.OnEvent.Subscribe(e => order.Add(e.ToString()));
        var step = new FireTutorialEventStep(0, TutorialEvent.UpgradeTable, _bus);
        step.OnCompleted.Subscribe(_ => order.Add("reported"));
        step.Start();
        Assert.Equal(["UpgradeTable", "reported"], order);
    }

    /// <summary>
    /// Hands out the one component whatever area and id are asked for.
    /// </summary>
    private static IRoomCollectionProvider Rooms(PricedComponent component) =>
        Stub.Of<IRoomCollectionProvider>(("GetComponentProvider", (Func<AreaType, int, IUpgradeableComponentProvider>)((_, _) => component.Component)));

    /// <summary>
    /// Offers the currency both through the Modifiers dictionary and through the indexer, so a step
    /// may look it up either way.
    /// </summary>
    private static ICurrencyCollectionProvider Currencies(FakeCurrency cash) =>
        Stub.Of<ICurrencyCollectionProvider>(("Modifiers", new Dictionary<CurrencyType, ICurrencyModifier> { [CurrencyType.Cash] = cash }),
            ("Item", (Func<CurrencyType, ICurrencyModifier>)(_ => cash)));

    /// <summary>
    /// The two points differ in y so that a test can tell which one a step used.
    /// </summary>
    private static IWorldView World() =>
        Stub.Of<IWorldView>(("GetAreaFocusPoint", (Func<AreaType, Vector3>)(_ => new Vector3(4, 5, 0))),
            ("GetAreaButtonPoint", (Func<AreaType, Vector3>)(_ => new Vector3(4, 7, 0))));

    /// <summary>Small tables, each with the component and seats at (1, 1) and (2, 3).</summary>
    private static ITableCollectionProvider Tables(IUpgradeableComponentModifier component, int tablesOfType = 1)
    {
        var seats = new IInteractionAnchor[]
        {
            new InteractionAnchor(new Vector2(1, 1), default, false, 0), new InteractionAnchor(new Vector2(2, 3), default, false, 0),
        };
        var point = Stub.Of<IInteractionPoint>(("GetSlots", (Func<IReadOnlyList<IInteractionAnchor>>)(() => seats)));
        var interaction = Stub.Of<ITableInteractionProvider>(("Waypoint", Stub.Of<IWaypoint>(("InteractionPoint", point))));
        // ToArray fixes the tables as single instances. They serve as keys of InteractionsByType
        // below, and a lazy query would create new proxies on each pass that no longer match those
        // keys. The component sits under id 2, the id the table tests pass to their steps.
        var tables = Enumerable.Range(0, tablesOfType)
            .Select(_ => Stub.Of<ITableModifier>(("UpgradeableComponents", new Dictionary<int, IUpgradeableComponentModifier> { [2] = component })))
            .ToArray();
        return Stub.Of<ITableCollectionProvider>(
            ("ByType", new Dictionary<TableType, ITableModifier[]> { [TableType.Small] = tables }),
            ("InteractionsByType", tables.ToDictionary(t => t, _ => interaction)));
    }
}

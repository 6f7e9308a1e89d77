using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Robot;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>
/// The robot finds what a list holds past its edge, as a player turns the wheel over it, and what the build list offers. Left unscrolled, a long run
/// stalled below the fifth star with the cash piling up: the kitchen's, lobby's and bathroom's later components and
/// the rooms at the build list's end were never on the screen.
/// </summary>
[StartsEarly(5)]
public sealed class RobotListTests
{
    private static readonly AreaType[] AtTheBuildListsEnd = [AreaType.Entertainment1, AreaType.Entertainment2, AreaType.Entertainment3, AreaType.Delivery];

    [Fact]
    public void The_robot_scrolls_an_upgrade_list_to_the_components_below_its_last_shown_row()
    {
        using var boot = new BootedGame();
        var game = Prepared(boot, except: AreaType.Kitchen);
        var robot = new RobotGame(boot);
        bool Kitchen(RobotPressable p) => RobotScreen.Path(p.Node).Contains("WorldAreas/KitchenButton/", StringComparison.Ordinal);
        Open(robot, boot, Kitchen, "the kitchen's list");
        // What the list shows is built to the top; what lies below its edge is left to the robot. Built with the list
        // closed: the gift box of the milestones it reaches closes every panel.
        var list = Assert.Single(Lists(boot), l => l.Name == "Components");
        var rows = list.Content.Children.Where(r => r.ActiveInHierarchy).ToList();
        var kitchen = game.Resolve<IRoomCollectionProvider>()[AreaType.Kitchen].UpgradeableComponents.Values.Where(c => c.CurrencyType == CurrencyType.Cash).ToList();
        var below = kitchen.Where(c => rows.Single(r => r.Name == $"Component{c.ComponentId}").ScreenRect.Y >= list.ScreenRect.Bottom).ToList();
        Assert.NotEmpty(below);
        game.Resolve<IPanelManagementService>().CloseAllPanels();
        foreach (var shown in kitchen.Except(below)) UpgradeToTop(shown);
        Open(robot, boot, Kitchen, "the kitchen's list");

        robot.Play(60, () => below.Any(c => c.Level.CurrentValue > 0));

        robot.AssertNoFaults();
        Assert.True(below.Any(c => c.Level.CurrentValue > 0), $"none of the kitchen's components {string.Join(", ", below.Select(c => c.ComponentId))} built\n{string.Join("\n", robot.Robot.LastActions)}");
    }

    [Fact]
    public void The_robot_scrolls_the_build_list_to_the_rooms_at_its_end()
    {
        using var boot = new BootedGame();
        var game = Prepared(boot);
        var robot = new RobotGame(boot);
        Open(robot, boot, p => p.Name == "ManagementBuild", "the build list");
        var unlocks = game.Resolve<IRoomUnlockCollectionProvider>();

        robot.Play(60, () => AtTheBuildListsEnd.Any(a => unlocks[a].IsUnlocked.CurrentValue));

        robot.AssertNoFaults();
        Assert.True(AtTheBuildListsEnd.Any(a => unlocks[a].IsUnlocked.CurrentValue), $"no room at the build list's end opened\n{string.Join("\n", robot.Robot.LastActions)}");
    }

    // A list opens where it was left: one left at its end is wheeled back to the rows above.
    [Fact]
    public void The_robot_scrolls_a_list_left_at_its_end_back_to_the_rows_above()
    {
        using var boot = new BootedGame();
        var game = Prepared(boot, locked: [AreaType.Parking]);
        var robot = new RobotGame(boot);
        Open(robot, boot, p => p.Name == "ManagementBuild", "the build list");
        var list = Assert.Single(Lists(boot), l => l.Name == "Items");
        list.NormalizedPosition = new System.Numerics.Vector2(0, 1);
        game.Resolve<IPanelManagementService>().CloseAllPanels();
        Open(robot, boot, p => p.Name == "ManagementBuild", "the build list");
        Assert.True(list.NormalizedPosition.Y > 0.99f, "the build list opened at its start");
        var parking = game.Resolve<IRoomUnlockCollectionProvider>()[AreaType.Parking];

        robot.Play(60, () => parking.IsUnlocked.CurrentValue);

        robot.AssertNoFaults();
        Assert.True(parking.IsUnlocked.CurrentValue, $"the car park at the build list's start never opened\n{string.Join("\n", robot.Robot.LastActions)}");
    }

    // With the tutorials done, nothing points at the renovation: the robot starts it from the build list once the stars allow.
    [Fact]
    public void The_robot_starts_a_renovation_its_stars_allow_without_a_tutorial_pointing_at_it()
    {
        using var boot = new BootedGame();
        var game = Prepared(boot, locked: []);
        var renovation = game.Resolve<IRestaurantTierUpgradeCollectionProvider>().Current;
        Assert.True(renovation.CanUpgrade.CurrentValue, "the fixture's stars do not allow the renovation");
        var robot = new RobotGame(boot);

        robot.Play(5 * 60, () => renovation.IsUpgrading.CurrentValue);

        robot.AssertNoFaults();
        Assert.True(renovation.IsUpgrading.CurrentValue, $"the renovation never started\n{string.Join("\n", robot.Robot.LastActions)}");
    }

    // From the first renovation on, the upgrade mode buys many levels a tap: one level a tap left a long run's Diner
    // short of its later stars with cash to spare.
    [Fact]
    public void Past_the_first_tier_the_robot_buys_many_levels_a_tap_in_the_upgrade_mode()
    {
        using var boot = new BootedGame();
        var game = Prepared(boot, except: AreaType.Kitchen);
        game.Resolve<IRestaurantTierCollectionProvider>()[RestaurantId.Diner].IncreaseTier(RestaurantTier.Tier1);
        var robot = new RobotGame(boot);
        // The new tier's lessons and claims first.
        robot.Play(15);
        var kitchen = game.Resolve<IRoomCollectionProvider>()[AreaType.Kitchen].UpgradeableComponents.Values.ToList();
        int Levels() => kitchen.Sum(c => c.Level.CurrentValue);
        int Purchases() => robot.Robot.LastActions.Count(a => a.Contains("purchase:", StringComparison.Ordinal));
        Open(robot, boot, p => RobotScreen.Path(p.Node).Contains("WorldAreas/KitchenButton/", StringComparison.Ordinal), "the kitchen's list");
        var (levels, purchases) = (Levels(), Purchases());

        robot.Play(10, () => Purchases() - purchases >= 3);

        robot.AssertNoFaults();
        var bought = Purchases() - purchases;
        Assert.True(bought > 0, $"nothing bought\n{string.Join("\n", robot.Robot.LastActions)}");
        Assert.True(Levels() - levels > bought, $"{Levels() - levels} levels in {bought} purchases\n{string.Join("\n", robot.Robot.LastActions)}");
    }

    // A Diner with cash for everything, every room open but those locked (by default those at the build list's end),
    // every table bought and everything built to the tier's top but the room named.
    private static Scope Prepared(BootedGame boot, AreaType? except = null, AreaType[]? locked = null)
    {
        locked ??= AtTheBuildListsEnd;
        boot.RunUntilInGame();
        var game = boot.Game.Scenes.ScopeOf(SceneIndex.Game)!;
        game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(1_000_000);
        var unlocks = game.Resolve<IRoomUnlockCollectionProvider>();
        var rooms = game.Resolve<IRoomCollectionProvider>();
        foreach (var area in rooms.RoomProviders.Keys.Where(a => !locked.Contains(a))) unlocks[area].TryUnlock();
        var tables = game.Resolve<ITablesUnlockModifier>();
        foreach (var kind in Enum.GetValues<TableType>())
            while (!tables.HasMaxTables(kind) && tables.UnlockTable(kind)) { }
        var components = rooms.RoomProviders.Keys.Where(a => unlocks[a].IsUnlocked.CurrentValue && a != except).SelectMany(a => rooms[a].UpgradeableComponents.Values)
            .Concat(game.Resolve<ITableCollectionProvider>().All.Where(t => t.IsUnlocked.CurrentValue).SelectMany(t => t.UpgradeableComponents.Values))
            // The power room first: the others' levels draw its power.
            .OrderBy(c => c.AreaId != AreaType.Power);
        foreach (var component in components.Where(c => c.CurrencyType == CurrencyType.Cash)) UpgradeToTop(component);
        boot.Pump.Step(5);
        return game;
    }

    // The pop-ups the claims and unlocks bring are answered by the robot first; then the restaurant shows alone.
    private static void Open(RobotGame robot, BootedGame boot, Func<RobotPressable, bool> which, string what)
    {
        var panels = boot.Game.ProjectScope.Resolve<GameUi>().PanelLayer;
        bool Calm(RobotScreen screen) => screen.Dims.Count == 0 && !screen.Pressables.Any(p => RobotScreen.IsUnder(p.Node, panels)) && screen.Pressables.Any(which);
        robot.PlayUntil(() => robot.Robot.IsIdle && Calm(robot.Look()), 60, "the restaurant alone on the screen");
        robot.Robot.Tap(robot.Look().Pressables.First(which), what);
        robot.Rest(1);
    }

    private static void UpgradeToTop(IUpgradeableComponentModifier component)
    {
        while (!component.IsMaxLevel.CurrentValue && component.TryUpgrade()) { }
    }

    private static IEnumerable<UiScrollView> Lists(BootedGame boot) =>
        Descendants(boot.Game.ProjectScope.Resolve<GameUi>().PanelLayer).OfType<UiScrollView>().Where(l => l.ActiveInHierarchy);

    private static IEnumerable<UiNode> Descendants(UiNode node) => node.Children.SelectMany(c => Descendants(c).Prepend(c));
}

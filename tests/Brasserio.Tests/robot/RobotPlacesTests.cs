using Brasserio.Features.Currencies;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Injection;
using Brasserio.Services.Robot;
using Brasserio.Services.StaticData;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>
/// The robot stays where its progress is: a restaurant newly open to it is entered once, and a restaurant it has been
/// in is only looked at on the map while the one it plays still has something to buy. Taking every "Go" a map visit
/// showed, a long run went back and forth between the Diner and the next restaurant at nearly every visit.
/// </summary>
[StartsEarly(4)]
public sealed class RobotPlacesTests
{
    [Fact]
    public void A_newly_opened_restaurant_is_entered_once_and_a_known_one_is_left_alone_while_there_is_something_to_buy()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        // The map opens with the second table, which this cash builds; the next restaurant is open to the player.
        boot.GameScope.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(1000);
        boot.GameScope.Resolve<IRestaurantCollectionModifier>()[RestaurantId.Chinese].SetIsUnlocked(true);
        // The restaurant each game scene plays, read from the scene that runs: a switch rebuilds the models with it.
        var visits = new List<RestaurantId>();
        bool Visit()
        {
            if (boot.Game.IsInGame() && boot.GameScope.Resolve<IRestaurantInstallProvider>().CurrentRestaurantId is var here && (visits.Count == 0 || visits[^1] != here))
                visits.Add(here);
            return false;
        }
        var robot = new RobotGame(boot);
        ShowTheNextRestaurantsPanel(boot, robot);
        robot.PlayUntil(() => Visit() || visits.Contains(RestaurantId.Chinese), 20, "the next restaurant entered");

        // Back in the Diner, with plenty to buy, the next restaurant's panel is shown again.
        boot.SwitchTo(RestaurantId.Diner);
        Visit();
        ShowTheNextRestaurantsPanel(boot, robot);

        robot.Play(20, Visit);

        robot.AssertNoFaults();
        Assert.True(visits is [RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Diner], string.Join(", ", visits) + "\n" + string.Join("\n", robot.Robot.LastActions));
    }

    // The map opened from the Diner's HUD once nothing else shows, and the next restaurant's building tapped there.
    private static void ShowTheNextRestaurantsPanel(BootedGame boot, RobotGame robot)
    {
        var panels = boot.Game.ProjectScope.Resolve<GameUi>().PanelLayer;
        robot.PlayUntil(() => robot.Robot.IsIdle && robot.Look() is var s && s.Dims.Count == 0
            && !s.Pressables.Any(p => RobotScreen.IsUnder(p.Node, panels)) && s.Pressables.Any(p => p.Name == "OpenWorldMapButton"), 5 * 60, "the Diner alone on the screen");
        robot.Robot.Tap(robot.Look().Pressables.First(p => p.Name == "OpenWorldMapButton"), "map");
        static bool Chinese(RobotPressable p) => RobotScreen.Path(p.Node).Contains("RestaurantChinese", StringComparison.Ordinal);
        // What opens itself over the map (the daily rewards) is claimed first, as a player would.
        for (var i = 0; i < 10 && !robot.Rest(2, s => s.Pressables.Any(Chinese)); i++)
            if (robot.Look().Pressables.FirstOrDefault(p => p.Name is "ClaimButton" or "CloseButton" or "CloseBackground" or "Continue" && RobotScreen.IsUnder(p.Node, panels)) is { } popUp)
                robot.Robot.Tap(popUp, "pop-up over the map");
        Assert.True(robot.Look().Pressables.Any(Chinese), "the next restaurant's building is not on the map\n" + robot.Look().Describe());
        robot.Robot.Tap(robot.Look().Pressables.First(Chinese), "the next restaurant");
        Assert.True(robot.Rest(3, s => s.Pressables.Any(p => p.Label == "Go")), "no Go on its panel\n" + robot.Look().Describe());
        // The panel ends its opening before the robot looks.
        robot.Rest(1);
    }
}

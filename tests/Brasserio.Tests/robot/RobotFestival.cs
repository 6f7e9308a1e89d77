using Brasserio.Features.EventFestivals;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Packages.Injection;
using Brasserio.Services.Robot;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>A festival running in a booted game, and its stall as the robot sees it.</summary>
internal static class RobotFestival
{
    // As the cheat panel plants one: running since an hour, with its feature open to the player.
    public static void Plant(BootedGame boot)
    {
        var game = boot.GameScope;
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.EventFestival].SetIsUnlocked(true);
        var now = boot.Clock.GetUtcNow().UtcDateTime;
        game.Resolve<IDebugEventFestivalCollectionModel>().SetEventFestival(new EventFestivalDto
        {
            Id = -100, RewardVariant = 0, MinVersion = new Version(0, 1), AnnounceAtUtc = now.AddDays(-4), StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(2),
        });
    }

    /// <summary>From the restaurant: opens the stall, starts the free run and picks boxes until one holds the peel.</summary>
    public static void LoseARun(RobotGame robot, int seed)
    {
        robot.Rest(3);
        Press(robot, "EventFestivalHudWidgetView");
        Assert.True(robot.Rest(5, s => Named(s, "PlayFreeButton").Any()), "no start panel\n" + robot.Look().Describe());
        Press(robot, "PlayFreeButton");
        PickUntilLost(robot, seed);
    }

    /// <summary>On the stall of a run in play: picks boxes until one holds the peel.</summary>
    public static void PickUntilLost(RobotGame robot, int seed)
    {
        // Any box, as a player who cannot see through them picks, until one holds the peel.
        var random = new Random(seed);
        for (var pick = 0; pick < 40 && !Named(robot.Look(), "GemPurchaseButton").Any(); pick++)
        {
            robot.Rest(5, s => Boxes(s).Count > 0);
            var boxes = Boxes(robot.Look());
            if (boxes.Count > 0) robot.Robot.Tap(boxes[random.Next(boxes.Count)], "a box");
            robot.Rest(1);
        }
        Assert.True(robot.Rest(5, s => Named(s, "GemPurchaseButton").Any()), "the run was not lost\n" + robot.Look().Describe());
        robot.AssertNoFaults();
    }

    public static IEnumerable<RobotPressable> Named(RobotScreen screen, string name) => screen.Pressables.Where(p => p.Name == name);

    public static List<RobotPressable> Boxes(RobotScreen screen) =>
        screen.Pressables.Where(p => p.Name == "OpenButton" && RobotScreen.Path(p.Node).Contains("/Stall/Box", StringComparison.Ordinal)).ToList();

    public static void Press(RobotGame robot, string name) => robot.Robot.Tap(Assert.Single(Named(robot.Look(), name)), "scenario");
}

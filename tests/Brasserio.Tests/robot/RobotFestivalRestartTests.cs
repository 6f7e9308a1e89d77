using Brasserio.Features.EventFestivals;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Packages.Injection;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.Robot;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>A festival run lost to the banana peel, the game quit over it and started again: the run plays on or is left.</summary>
public sealed class RobotFestivalRestartTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static readonly GameBootOptions Options = new() { AdOutcome = LocalAdOutcome.Complete };

    [Fact]
    public void A_run_lost_before_a_restart_is_continued_through_the_stall_and_the_robot_plays_on_in_the_restaurant()
    {
        DateTimeOffset quitAt;
        using (var boot = new BootedGame(Options, _folder.Folder))
        {
            boot.RunUntilInGame();
            PlantFestival(boot);
            var robot = new RobotGame(boot);
            robot.Rest(3);
            Press(robot, "EventFestivalHudWidgetView");
            Assert.True(robot.Rest(5, s => Named(s, "PlayFreeButton").Any()), "no start panel\n" + robot.Look().Describe());
            Press(robot, "PlayFreeButton");
            // Any box, as a player who cannot see through them picks, until one holds the peel.
            var random = new Random(3);
            for (var pick = 0; pick < 40 && !Named(robot.Look(), "GemPurchaseButton").Any(); pick++)
            {
                robot.Rest(5, s => Boxes(s).Count > 0);
                var boxes = Boxes(robot.Look());
                if (boxes.Count > 0) robot.Robot.Tap(boxes[random.Next(boxes.Count)], "a box");
                robot.Rest(1);
            }
            Assert.True(robot.Rest(5, s => Named(s, "GemPurchaseButton").Any()), "the run was not lost\n" + robot.Look().Describe());
            robot.AssertNoFaults();
            boot.SaveForQuit();
            quitAt = boot.Clock.GetUtcNow();
        }

        using var again = new BootedGame(Options, _folder.Folder, clockStart: quitAt.AddMinutes(1));
        again.RunUntilInGame();
        var after = new RobotGame(again, seed: 2);
        // The stall comes back by itself over the lost run, and its continue brings a level of boxes.
        Assert.True(after.Rest(30, s => Named(s, "GemPurchaseButton").Any()), "the lost run's stall did not come back\n" + after.Look().Describe());
        Press(after, "GemPurchaseButton");
        Assert.True(after.Rest(20, s => Boxes(s).Count > 0), "no boxes after the continue\n" + after.Look().Describe());
        // The peel is left out of a continued level, so the pick wins and the next level's boxes come in.
        after.Robot.Tap(Boxes(after.Look())[0], "a box after the continue");
        after.Rest(2);
        Assert.True(after.Rest(20, s => Boxes(s).Count > 0), "no boxes for the level after the continue\n" + after.Look().Describe());

        // From here on the robot plays as it likes: the stall is left one way or another and the restaurant plays on.
        after.PlayUntil(() => after.Look().TextOf("Cash") is not null && Boxes(after.Look()).Count == 0, 3 * 60, "back in the restaurant");
        after.Play(60);

        after.AssertNoFaults();
    }

    // As the cheat panel plants one: running since an hour, with its feature open to the player.
    private static void PlantFestival(BootedGame boot)
    {
        var game = boot.GameScope;
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.EventFestival].SetIsUnlocked(true);
        var now = boot.Clock.GetUtcNow().UtcDateTime;
        game.Resolve<IDebugEventFestivalCollectionModel>().SetEventFestival(new EventFestivalDto
        {
            Id = -100, RewardVariant = 0, MinVersion = new Version(0, 1), AnnounceAtUtc = now.AddDays(-4), StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(2),
        });
    }

    private static IEnumerable<RobotPressable> Named(RobotScreen screen, string name) => screen.Pressables.Where(p => p.Name == name);

    private static List<RobotPressable> Boxes(RobotScreen screen) =>
        screen.Pressables.Where(p => p.Name == "OpenButton" && RobotScreen.Path(p.Node).Contains("/Stall/Box", StringComparison.Ordinal)).ToList();

    private static void Press(RobotGame robot, string name) => robot.Robot.Tap(Assert.Single(Named(robot.Look(), name)), "scenario");
}

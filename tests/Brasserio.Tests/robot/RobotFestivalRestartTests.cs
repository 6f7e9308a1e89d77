using Brasserio.Services.LocalAdPlayer;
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
            RobotFestival.Plant(boot);
            var robot = new RobotGame(boot);
            RobotFestival.LoseARun(robot, seed: 3);
            boot.SaveForQuit();
            quitAt = boot.Clock.GetUtcNow();
        }

        using var again = new BootedGame(Options, _folder.Folder, clockStart: quitAt.AddMinutes(1));
        again.RunUntilInGame();
        var after = new RobotGame(again, seed: 2);
        // The stall comes back by itself over the lost run, and its continue brings a level of boxes.
        Assert.True(after.Rest(30, s => RobotFestival.Named(s, "GemPurchaseButton").Any()), "the lost run's stall did not come back\n" + after.Look().Describe());
        RobotFestival.Press(after, "GemPurchaseButton");
        Assert.True(after.Rest(20, s => RobotFestival.Boxes(s).Count > 0), "no boxes after the continue\n" + after.Look().Describe());
        // The peel is left out of a continued level, so the pick wins and the next level's boxes come in.
        after.Robot.Tap(RobotFestival.Boxes(after.Look())[0], "a box after the continue");
        after.Rest(2);
        Assert.True(after.Rest(20, s => RobotFestival.Boxes(s).Count > 0), "no boxes for the level after the continue\n" + after.Look().Describe());

        // From here on the robot plays as it likes: the stall is left one way or another and the restaurant plays on.
        after.PlayUntil(() => after.Look().TextOf("Cash") is not null && RobotFestival.Boxes(after.Look()).Count == 0, 3 * 60, "back in the restaurant");
        after.Play(60);

        after.AssertNoFaults();
    }
}

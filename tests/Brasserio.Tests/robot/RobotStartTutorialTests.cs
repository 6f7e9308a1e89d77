using Brasserio.Features.Tutorials;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;

namespace Brasserio.Tests.Robot;

/// <summary>
/// A new player's first quarter hour, played by the robot through the screen in both start tutorials and every room's
/// list. Each scenario is a class of its own: a quarter hour of play takes seconds, and classes run side by side.
/// </summary>
public abstract class RobotStartTutorialTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    protected void PlaysTheFirstQuarterHour(TutorialVariant variant, double waitsAtFirstDialog)
    {
        using var boot = NewPlayerGame.Boot(variant, _folder.Folder);
        var robot = new RobotGame(boot);
        if (waitsAtFirstDialog > 0)
        {
            Assert.True(robot.Rest(60, screen => screen.TextOf("TutorialText") is not null), "no tutorial dialog within a minute");
            robot.Rest(waitsAtFirstDialog);
        }
        var playFrom = robot.Now;

        // The whole quarter hour: every room's list is opened in it.
        robot.Play(15 * 60);

        robot.AssertReached("first purchase", 60, playFrom);
        robot.AssertReached("star 1", 15 * 60, playFrom);
    }

    [StartsEarly(12)]
    public sealed class Original : RobotStartTutorialTests
    {
        [Fact]
        public void A_new_player_buys_in_a_minute_and_earns_a_star_in_a_quarter_hour() =>
            PlaysTheFirstQuarterHour(TutorialVariant.Original, 0);
    }

    [StartsEarly(12)]
    public sealed class OriginalAfterAQuarterHourAlone : RobotStartTutorialTests
    {
        [Fact]
        public void A_new_player_who_first_leaves_the_game_alone_buys_in_a_minute_and_earns_a_star_in_a_quarter_hour() =>
            PlaysTheFirstQuarterHour(TutorialVariant.Original, 15 * 60);
    }

    [StartsEarly(12)]
    public sealed class Optional : RobotStartTutorialTests
    {
        [Fact]
        public void A_new_player_buys_in_a_minute_and_earns_a_star_in_a_quarter_hour() =>
            PlaysTheFirstQuarterHour(TutorialVariant.Optional, 0);
    }
}

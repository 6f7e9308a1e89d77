using Brasserio.Features.Tutorials;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;

namespace Brasserio.Tests.Robot;

/// <summary>A new player's first quarter hour, played by the robot through the screen in both start tutorials and every room's list.</summary>
public sealed class RobotStartTutorialTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(TutorialVariant.Original, 0)]
    [InlineData(TutorialVariant.Original, 15 * 60)]
    [InlineData(TutorialVariant.Optional, 0)]
    public void A_new_player_who_may_first_leave_the_game_alone_buys_in_a_minute_and_earns_a_star_in_a_quarter_hour(TutorialVariant variant, double waitsAtFirstDialog)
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
}

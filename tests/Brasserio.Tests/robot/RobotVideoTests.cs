using Brasserio.Features.AdCampaigns;
using Brasserio.Packages.Injection;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>The boost's video watched by the robot through the panel: the advert plays to its end and the boost starts.</summary>
public sealed class RobotVideoTests
{
    [Fact]
    public void The_robot_watches_the_boosts_video_to_its_end_and_the_boost_starts_then_closes_the_panel_without_another()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var robot = new RobotGame(boot);
        var campaign = boot.GameScope.Resolve<IAdCampaignProvider>();
        var adverts = boot.Root.Resolve<LocalAdPlayer>();
        Assert.True(robot.Rest(10, s => s.Pressables.Any(p => p.Name == "OpenAdCampaign")), "no boost button\n" + robot.Look().Describe());
        Assert.False(campaign.IsActive.CurrentValue);

        robot.Robot.Tap(robot.Look().Pressables.First(p => p.Name == "OpenAdCampaign"), "the boost");
        Assert.True(robot.Rest(2, s => s.Pressables.Any(p => p.Name == "WatchAdButton")), "no video button\n" + robot.Look().Describe());
        robot.PlayUntil(() => campaign.IsActive.CurrentValue, 30, "the boost started by its video");

        Assert.Equal(1, adverts.ShownCount);
        Assert.Null(adverts.Showing.CurrentValue);
        Assert.Contains("AdCampaign: Complete", adverts.RecentCalls, StringComparer.Ordinal);

        // Just watched: the panel, still open with its button pressable once the next advert loads, is closed without another.
        Assert.True(robot.Rest(5, s => s.Pressables.Any(p => p.Name == "WatchAdButton")), "no video button after the advert\n" + robot.Look().Describe());
        robot.Play(15);
        Assert.Equal(1, adverts.ShownCount);
        Assert.Contains(robot.Robot.LastActions, a => a.Contains("close: CloseButton", StringComparison.Ordinal));
        robot.AssertNoFaults();
    }
}

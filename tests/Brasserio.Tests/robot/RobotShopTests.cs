using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using Brasserio.Services.IapClient;
using Brasserio.Services.Robot;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Robot;

/// <summary>
/// The shop played through the screen against the real server: a gem pack and NoAds bought with the local test
/// store's own confirmation, the gems counted on the HUD, and the adverts no longer asked for.
/// </summary>
[StartsEarly]
public sealed class RobotShopTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public async Task The_robot_buys_a_gem_pack_and_NoAds_by_clicking_and_gets_the_gems_and_no_more_adverts()
    {
        server.Faults.Clear();
        using var boot = new BootedGame(new GameBootOptions
        {
            // The network's time-outs on the machine's clock, as in both hosts: on the game's, which races, a busy
            // machine's slow answer timed out after a few real seconds.
            BackendServer = new RemoteBackendServer(server.BaseAddress), SaveClock = TimeProvider.System, NetworkClock = TimeProvider.System,
            NetworkProbe = new SettableNetworkProbe(),
        });
        boot.RunUntilInGame();
        var iap = boot.Root.Resolve<IIapService>();
        await boot.RunUntilAsync(() => iap.IsInitialized.CurrentValue, TimeSpan.FromSeconds(30));
        var robot = new RobotGame(boot);
        await robot.RestAsync(1);
        var gems = Gems(robot);
        Assert.DoesNotContain("Skip", await VideoButtonLabel(robot), StringComparison.Ordinal);

        await Press(robot, p => p.Name == "OpenShopAtGems", "the gem counter");
        await Press(robot, p => p.Name == "PurchaseButton" && RobotScreen.Path(p.Node).Contains("Iap GemPack_1/", StringComparison.Ordinal), "the smallest gem pack");
        await Buy(robot);
        await Press(robot, p => p.Name == "CloseButton", "the shop's close");
        Assert.Equal(gems + 80, Gems(robot));

        await Press(robot, p => p.Name == "Button" && RobotScreen.Path(p.Node).Contains("BubbleViewNoAds/", StringComparison.Ordinal), "the NoAds bubble");
        await Press(robot, p => p.Name == "PurchaseButton", "NoAds");
        await Buy(robot);

        Assert.DoesNotContain(robot.Look().Pressables, p => RobotScreen.Path(p.Node).Contains("BubbleViewNoAds/", StringComparison.Ordinal));
        // The boost's video is skipped now.
        Assert.Equal("Skip ad", await VideoButtonLabel(robot));
        await robot.PlayAsync(10);
        robot.AssertNoFaults();
    }

    // The store's own confirmation, then the reward's "click to continue".
    private static async Task Buy(RobotGame robot)
    {
        await Press(robot, p => p.Name == "BuyButton", "the store's Buy");
        Assert.True(await robot.RestUntilAnsweredAsync(s => s.Shows("You received")), "no reward shown\n" + robot.Look().Describe());
        await robot.RestAsync(1);
        await Press(robot, p => p.Name == "Continue", "the reward");
    }

    private static async Task<string> VideoButtonLabel(RobotGame robot)
    {
        await Press(robot, p => p.Name == "OpenAdCampaign", "the boost");
        var video = robot.Look().Pressables.FirstOrDefault(p => p.Name == "WatchAdButton");
        Assert.True(video is not null, "no video button\n" + robot.Look().Describe());
        await Press(robot, p => p.Name == "CloseButton", "the boost's close");
        return video.Label;
    }

    private static double Gems(RobotGame robot) => RobotAmounts.Parse(robot.Look().TextOf("Gem") ?? "") ?? -1;

    private static async Task Press(RobotGame robot, Func<RobotPressable, bool> which, string what)
    {
        Assert.True(await robot.RestAsync(10, s => s.Pressables.Any(which)), $"no {what} to press\n" + robot.Look().Describe());
        robot.Robot.Tap(robot.Look().Pressables.First(which), what);
        await robot.RestAsync(1);
    }
}

using Brasserio.Features.Currencies;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.Idle;
using Brasserio.Features.IdleTime;
using Brasserio.Packages.Injection;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.Robot;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Robot;

/// <summary>
/// Pop-ups that offer their reward again for a video: the robot takes the video when it has not watched one for a
/// while, and answers by the pop-up's own button otherwise; a lost festival run is continued by its video, never for
/// gems. The advert plays to its end and its reward is paid.
/// </summary>
[StartsEarly(4)]
public sealed class RobotPopUpVideoTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static readonly GameBootOptions Options = new() { AdOutcome = LocalAdOutcome.Complete };

    [Fact]
    public void The_idle_cash_is_doubled_by_its_video_and_the_next_pop_up_soon_after_is_answered_by_continue()
    {
        DateTimeOffset quitAt;
        using (var first = new BootedGame(Options, _folder.Folder))
        {
            first.RunUntilInGame();
            first.Pump.RunSeconds(30);
            first.SaveForQuit();
            quitAt = first.Clock.GetUtcNow();
        }
        using var boot = new BootedGame(Options, _folder.Folder, clockStart: quitAt.AddHours(1));
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var popUp = game.Resolve<IdleCashPopupView>();
        var adverts = boot.Root.Resolve<LocalAdPlayer>();
        var doubled = 0;
        using var _ = game.Resolve<IIdleCashPopUpProvider>().OnAdRewardReceived.Subscribe(_ => doubled++);
        var robot = new RobotGame(boot);
        Assert.True(robot.Rest(5, s => RobotFestival.Named(s, "RewardedVideoButton").Any()), "no idle cash pop-up with its video\n" + robot.Look().Describe());

        robot.PlayUntil(() => !popUp.Visible, 60, "the idle cash pop-up answered");
        Assert.Equal(1, adverts.ShownCount);
        Assert.Contains("IdleCash: Complete", adverts.RecentCalls, StringComparer.Ordinal);
        Assert.Equal(1, doubled);

        // Away again a minute later: a video was watched just now, so this one is taken as it is.
        robot.Play(60);
        ((IDebugIdleTimeProvider)game.Resolve<IIdleTimeCollectionProvider>().Current).SetIdleSeconds(3600);
        Assert.True(robot.Rest(5, s => RobotFestival.Named(s, "RewardedVideoButton").Any()), "no second pop-up\n" + robot.Look().Describe());
        robot.PlayUntil(() => !popUp.Visible, 60, "the second pop-up answered");
        Assert.Equal(1, adverts.ShownCount);
        Assert.Equal(1, doubled);
        robot.AssertNoFaults();
    }

    [Fact]
    public void A_lost_festival_run_is_continued_by_its_video_and_no_gems_are_spent()
    {
        using var lost = LoseAFirstStageRun();
        var (_, robot, run, gems, adverts) = lost;
        var gemsBefore = gems.Amount.CurrentValue;
        Assert.True(robot.Rest(5, s => RobotFestival.Named(s, "VideoButton").Any()), "no video continue\n" + robot.Look().Describe());

        robot.PlayUntil(() => run.State.CurrentValue != EventFestivalRunState.GameOver, 60, "the lost run continued");
        Assert.Equal(1, adverts.ShownCount);
        Assert.Contains("ContinueEventFestival: Complete", adverts.RecentCalls, StringComparer.Ordinal);
        Assert.Equal(gemsBefore, gems.Amount.CurrentValue);
        robot.Play(30);
        robot.AssertNoFaults();
    }

    [Fact]
    public void A_run_lost_again_is_left_without_gems_and_the_next_lost_in_its_first_stage_takes_its_video_though_none_is_due()
    {
        using var lost = LoseAFirstStageRun();
        var (_, robot, run, gems, adverts) = lost;
        var gemsBefore = gems.Amount.CurrentValue;
        var spent = 0.0;
        var last = gemsBefore;
        using var spending = gems.Amount.Subscribe(amount =>
        {
            spent += Math.Max(0, last - amount);
            last = amount;
        });
        robot.PlayUntil(() => run.State.CurrentValue == EventFestivalRunState.Running, 60, "the lost run continued by its video");

        // Lost again a moment later: no video is due, none is offered, and the gem continue stands alone.
        RobotFestival.PickUntilLost(robot, seed: 2);
        Assert.True(gems.Amount.CurrentValue >= run.ContinueGemCost.CurrentValue, "the gems could pay the continue");
        robot.PlayUntil(() => run.State.CurrentValue == EventFestivalRunState.PreRunning, 60, "the lost run left");

        Assert.Equal(0, spent);
        Assert.Equal(1, adverts.ShownCount);
        Assert.Equal(gemsBefore, gems.Amount.CurrentValue);

        // A paid run a minute later, lost at its second level: its video continue is offered, though no video is due.
        robot.Rest(60);
        RobotFestival.Press(robot, "EventFestivalHudWidgetView");
        Assert.True(robot.Rest(5, s => RobotFestival.Named(s, "PlayGemsButton").Any()), "no paid start\n" + robot.Look().Describe());
        RobotFestival.Press(robot, "PlayGemsButton");
        Assert.True(robot.Rest(5, s => RobotFestival.Boxes(s).Count > 0), "no boxes\n" + robot.Look().Describe());
        spent = 0;
        robot.Robot.Tap(RobotFestival.Boxes(robot.Look())[0], "a box at the first level, which holds no peel");
        Assert.True(robot.Rest(10, _ => run.Level.CurrentValue == 2 && run.Boxes.Any(b => b.IsGameOver)), "no second level\n" + robot.Look().Describe());
        robot.Rest(5, s => RobotFestival.Boxes(s).Count > 0);
        var peel = Enumerable.Range(0, run.Boxes.Count).First(i => run.Boxes[i].IsGameOver);
        robot.Robot.Tap(RobotFestival.Boxes(robot.Look()).Single(b => RobotScreen.Path(b.Node).Contains($"/Stall/Box{peel}/", StringComparison.Ordinal)), "the peel");
        Assert.True(robot.Rest(5, s => RobotFestival.Named(s, "VideoButton").Any()), "no video continue\n" + robot.Look().Describe());

        robot.PlayUntil(() => run.State.CurrentValue != EventFestivalRunState.GameOver, 60, "the second run continued");
        Assert.Equal(EventFestivalRunState.Running, run.State.CurrentValue);
        Assert.Equal(2, adverts.ShownCount);
        Assert.Equal(0, spent);
        robot.Play(30);
        robot.AssertNoFaults();
    }

    private sealed record LostRun(BootedGame Boot, RobotGame Robot, IEventFestivalRunProvider Run, ICurrencyModifier Gems, LocalAdPlayer Adverts) : IDisposable
    {
        public void Dispose() => Boot.Dispose();
    }

    // These picks find the peel at level 2: a video continues a run lost in the first stage only.
    private LostRun LoseAFirstStageRun()
    {
        var boot = new BootedGame(Options, _folder.Folder);
        try
        {
            boot.RunUntilInGame();
            RobotFestival.Plant(boot);
            var robot = new RobotGame(boot);
            RobotFestival.LoseARun(robot, seed: 1);
            var run = boot.GameScope.Resolve<IEventFestivalRunProvider>();
            Assert.InRange(run.Level.CurrentValue, 1, 3);
            return new LostRun(boot, robot, run, boot.GameScope.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems), boot.Root.Resolve<LocalAdPlayer>());
        }
        catch
        {
            boot.Dispose();
            throw;
        }
    }
}

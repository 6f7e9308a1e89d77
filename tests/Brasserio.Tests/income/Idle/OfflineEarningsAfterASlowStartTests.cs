using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Features.Idle;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Income.Idle;

/// <summary>
/// A player back after a quarter of an hour on a busy machine, where one frame of the game's start takes longer than
/// a sleep of the machine would: the window's loop marks its frames, so that frame is play and the absence is paid.
/// </summary>
public sealed class OfflineEarningsAfterASlowStartTests : IDisposable
{
    private const double CashPerSecond = 2.5;
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(15);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_start_frame_longer_than_a_sleep_leaves_the_absence_to_the_welcome_back_popup()
    {
        DateTimeOffset quitAt;
        using (var first = new BootedGame(Options(), _folder.Folder))
        {
            first.RunUntilInGame();
            first.Pump.RunSeconds(10);
            quitAt = first.Clock.GetUtcNow();
            first.SaveForQuit();
        }

        // The window's own loop: its clock follows the wall, and the game scene's first part is built in a slow frame.
        var wall = new VirtualTimeProvider(quitAt + Away);
        var follower = new WallClockFollower(wall);
        using var game = new GameApplication(follower.Clock, _folder.Folder, TestGames.ForTests(Options()));
        var loop = new FrameLoop(game);
        var slowFrameDone = false;
        for (var frame = 0; frame < 2000 && !(game.IsInGame() && frame > 100 && slowFrameDone); frame++)
        {
            follower.FrameBegins();
            game.FeedInput(new InputFrame(default, false));
            if (!slowFrameDone && game.Scenes.HasLaterPhases)
            {
                wall.Advance(WallClockFollower.JumpThreshold + TimeSpan.FromSeconds(1));
                slowFrameDone = true;
            }
            var before = follower.Clock.GetUtcNow();
            follower.CatchUp(game.OnApplicationPause);
            loop.RunFrame(Math.Min((follower.Clock.GetUtcNow() - before).TotalSeconds, 0.25));
            follower.FrameEnds();
            wall.Advance(TimeSpan.FromSeconds(1.0 / 60));
        }
        Assert.True(slowFrameDone && game.IsInGame());

        var scope = game.GameScope();
        var paid = scope.Resolve<IIdleTransactionProvider>();
        Assert.True(paid.IdleSeconds.CurrentValue >= Away.TotalSeconds, $"the absence paid {paid.IdleSeconds.CurrentValue} s of {Away.TotalSeconds}");
        Assert.True(scope.Resolve<IdleCashPopupView>().Visible);
    }

    private static GameBootOptions Options() =>
        new() { EngineLog = new TestEngineLog(), OwnsPromiseLogger = false, OwnsDebugOutput = false, SkipsTutorials = true, RestaurantConfigLoader = new FixedIdleRateConfigLoader(CashPerSecond) };
}

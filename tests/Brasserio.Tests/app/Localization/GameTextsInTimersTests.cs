using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Localization;

/// <summary>
/// Games side by side in one process each keep their texts: what the timers a frame's clock step fires format (a
/// countdown, the clock) is in the game's own texts, not the process's, which may not be set up at all.
/// </summary>
public sealed class GameTextsInTimersTests
{
    [Fact]
    public async Task A_timer_fired_by_a_frames_clock_step_runs_with_the_game_s_own_texts()
    {
        // Built in a flow of its own, as a class fixture's game is: the test's flow has no texts of its own.
        using var boot = await Task.Run(() =>
        {
            var built = new BootedGame();
            built.RunUntilInGame();
            return built;
        });
        LocalizationService.LocalizationState own;
        using (boot.Game.EnterTexts()) own = LocalizationService.ForGame(shared: false);
        LocalizationService.LocalizationState? seen = null;
        using var timer = boot.Pump.Clock.CreateTimer(_ => seen = LocalizationService.ForGame(shared: false), null,
            TimeSpan.FromSeconds(boot.Pump.FrameSeconds / 2), Timeout.InfiniteTimeSpan);

        boot.Pump.Step();

        Assert.Same(own, seen);
    }
}

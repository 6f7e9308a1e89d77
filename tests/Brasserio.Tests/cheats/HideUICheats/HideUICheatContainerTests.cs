/*
 * Checks two cheat buttons against what the game really draws: one switches the frame rate line,
 * the other hides the whole interface and that line with it. FpsLineDrawn runs one pump step and
 * then searches the drawn texts, so each check sees the state after the last press.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.HideUI;
using Brasserio.Features.HideUICheats;
using Brasserio.Features.Profiling;
using Brasserio.Tests.Analytics.Profiling;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.HideUICheats;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters because
/// FpsProfilerView.IsEnabled is static.
/// </summary>
[Collection(FpsOverlaySwitchCollection.Name)]
public sealed class HideUICheatContainerTests : IDisposable
{
    /// <summary>
    /// Drawing is switched on because the tests look for the line among the drawn texts.
    /// </summary>
    private readonly BootedGame _boot = new(draws: true);

    public HideUICheatContainerTests() => _boot.RunUntilInGame();

    public void Dispose()
    {
        // The static switch outlives this game, so it is turned back on even if a test failed
        // between its two toggles.
        FpsProfilerView.IsEnabled = true;
        _boot.Dispose();
    }

    private HideUICheatContainer Cheat => _boot.GameScope.Resolve<HideUICheatContainer>();

    private bool FpsLineDrawn()
    {
        _boot.Pump.Step();
        return _boot.Draw.Texts.Any(t => t.Text.Contains(" | AVG: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_frame_counter_button_switches_the_line_off_and_on_again_without_touching_the_interface()
    {
        Assert.True(FpsLineDrawn());

        Cheat.ToggleFpsCounter();
        Assert.False(FpsLineDrawn());
        Assert.False(_boot.Root.Resolve<IHideUIProvider>().IsUIHidden.CurrentValue);

        Cheat.ToggleFpsCounter();
        Assert.True(FpsLineDrawn());
    }

    [Fact]
    public void Hiding_the_interface_hides_the_frame_rate_line_with_it()
    {
        Cheat.ToggleUI();

        Assert.True(_boot.Root.Resolve<IHideUIProvider>().IsUIHidden.CurrentValue);
        Assert.False(FpsLineDrawn());
    }
}

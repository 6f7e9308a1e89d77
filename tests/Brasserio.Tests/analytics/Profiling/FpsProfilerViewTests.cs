/*
 * Checks the text line that FpsProfilerView draws: its wording, place, size, colour and when it is
 * hidden. The view is built over a GameUi, so drawing the interface into a recording context draws
 * the view too, and the tests inspect the recorded texts. Figures supplies the numbers by hand.
 * The view can be hidden through HideUIModel or through its static IsEnabled switch.
 */
using Brasserio.Engine;
using Brasserio.Features.HideUI;
using Brasserio.Features.Profiling;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Analytics.Profiling;

/// <summary>
/// IsEnabled is static, so tests that change it must not run alongside others that draw the line.
/// </summary>
[Collection(FpsOverlaySwitchCollection.Name)]
public sealed class FpsProfilerViewTests : IDisposable
{
    private sealed class Figures : IFpsProfiler
    {
        public int CurrentFps { get; set; }
        public int MinFps { get; set; }
        public int MaxFps { get; set; }
        public int AverageFps { get; set; }
    }

    private sealed class ClientVersion : IClientVersionService
    {
        public string Version => "0.1.0";
        public string Build => "417";
        public string CompleteInfoFormatted => "";
    }

    private readonly GameUi _ui = new();
    private readonly Figures _figures = new();
    private readonly HideUIModel _hideUI = new();
    private readonly FpsProfilerView _view;

    public FpsProfilerViewTests() => _view = new FpsProfilerView(_ui, _figures, _hideUI, new ClientVersion());

    public void Dispose()
    {
        // Switched back on here, so a test that fails while the line is off does not hide it from
        // the tests that follow.
        FpsProfilerView.IsEnabled = true;
        _view.Dispose();
        _hideUI.Dispose();
    }

    /// <summary>
    /// Each call uses a fresh context, so the list holds the texts of this draw only. The height
    /// can vary because the line is sized from it.
    /// </summary>
    private List<(string Text, System.Numerics.Vector2 Position, float Size, Rgba Colour)> Draw(int height = 800)
    {
        var draw = new RecordingDrawContext { Width = 1280, Height = height };
        _ui.Draw(draw);
        return draw.Texts;
    }

    [Fact]
    public void Before_the_first_measurement_the_line_shows_zeros_at_the_top_left_sized_by_the_window()
    {
        var text = Assert.Single(Draw(height: 800));

        // The last figure is the client's Build, 417, and not its Version.
        Assert.Equal("0 | AVG: 0 | MIN: 0 | MAX: 0 | BUILD: 417", text.Text);
        // A margin of 2 % of the height / 2, a font of 2 % of it.
        Assert.Equal(new System.Numerics.Vector2(8, 8), text.Position);
        Assert.Equal(16, text.Size);
        Assert.Equal(Palette.ProfilerText, text.Colour);
    }

    [Fact]
    public void The_line_follows_the_figures_and_keeps_the_font_size_of_its_first_draw()
    {
        // This first draw fixes the font at 2 % of 800, which is 16.
        Draw(height: 800);
        (_figures.CurrentFps, _figures.AverageFps, _figures.MinFps, _figures.MaxFps) = (58, 59, 31, 61);

        var text = Assert.Single(Draw(height: 600));

        Assert.Equal("58 | AVG: 59 | MIN: 31 | MAX: 61 | BUILD: 417", text.Text);
        // At a height of 600 a fresh font would be 12. The margin is worked out anew for each
        // draw: 2 % of 600, halved, is 6.
        Assert.Equal(16, text.Size);
        Assert.Equal(new System.Numerics.Vector2(6, 6), text.Position);
    }

    [Fact]
    public void The_line_hides_with_the_interface_and_with_the_cheats_switch()
    {
        // Each switch is tried with the other one allowing the line, so either is shown to hide it
        // alone.
        _hideUI.Toggle();
        Assert.Empty(Draw());
        _hideUI.Toggle();

        FpsProfilerView.IsEnabled = false;
        Assert.Empty(Draw());
        FpsProfilerView.IsEnabled = true;
        Assert.Single(Draw());
    }
}

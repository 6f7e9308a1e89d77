/*
 * Checks the version label inside a fully booted game, first its text and then its place on the
 * screen. The first test resolves the view and the version service from the game scope and
 * compares them before and after a spender change. The second sets the text itself, resizes the
 * window, steps and draws, then measures the recorded texts and rectangles.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Ui.Hud;
using Brasserio.Engine.Scenes;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Preferences;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.ClientVersion;

public class VersionLabelTests
{
    [Fact]
    public void The_game_s_version_label_shows_the_version_line_and_rewrites_it_when_the_spender_flag_changes()
    {
        using var boot = HudTests.InGame();
        var game = boot.GameScope;
        var label = game.Resolve<VersionView>();
        var versions = game.Resolve<IClientVersionService>();
        Assert.Equal(versions.CompleteInfoFormatted, label.VersionText);
        // A fresh player is no spender, so the S found later can only come from the flag set
        // below.
        Assert.False(label.VersionText.EndsWith('S'));

        game.Resolve<IPlayerPrefs>().SetIsSpender(true);

        Assert.EndsWith("S", label.VersionText);
        Assert.Equal(versions.CompleteInfoFormatted, label.VersionText);
    }

    // A signed-in player's line: both ids make it far wider than a short build's.
    private const string SignedInLine = "0.1.0 (1) DEVELOPMENT0 72092E1A30F11EBD af2c50ec-795d-4383-b500-28dd5a8cd327 S";

    [Theory]
    [InlineData(800, 600, SignedInLine)]
    [InlineData(1280, 720, SignedInLine)]
    [InlineData(1920, 1080, SignedInLine)]
    [InlineData(800, 600, "0.1.0 (1)")]
    public void The_version_line_lies_on_its_backing_wholly_inside_every_window(int width, int height, string line)
    {
        using var boot = HudTests.InGame(draws: true);
        var label = boot.GameScope.Resolve<VersionView>();
        // Written straight to the view, so the line's length does not depend on the build or the
        // stored ids.
        label.VersionText = line;
        boot.Game.Ui.Root.Resize(width, height);
        var draw = new RecordingDrawContext { Width = width, Height = height };
        // The backing takes the line's measure as it is drawn, the layout follows in the next frame.
        for (var frame = 0; frame < 2; frame++)
        {
            boot.Pump.Step();
            boot.Game.Draw(draw);
        }

        var (_, at, size, _) = Assert.Single(draw.Texts, t => t.Text == line);
        // The recorded position is taken as the top left corner, the measured width as the width
        // and the font size as the height.
        var text = new RectF(at.X, at.Y, draw.MeasureText(line, size).X, size);
        // The backing is recognised by its shadow colour and by holding the centre of the text;
        // exactly one such rectangle may exist.
        var backing = draw.Rects.Where(r => r.Colour == Palette.Shadow && r.Rect.Contains(text.Center)).Select(r => r.Rect).ToList();
        Assert.True(backing.Count == 1, $"{backing.Count} backings under the line at {text}");
        Assert.True(backing[0].X <= text.X && text.Right <= backing[0].Right && backing[0].Y <= text.Y && text.Bottom <= backing[0].Bottom,
            $"the line at {text} runs past its backing at {backing[0]}");
        Assert.True(backing[0].X >= 0f && backing[0].Right <= width && backing[0].Y >= 0f && backing[0].Bottom <= height,
            $"the backing at {backing[0]} runs out of the {width} x {height} window");
        // No wider than the line with its margins.
        Assert.True(backing[0].Width <= text.Width + 2 * Theme.SpacingSmall * boot.Game.Ui.Root.ScaleFactor + 1f, $"the backing at {backing[0]} is wider than the line at {text}");
    }
}

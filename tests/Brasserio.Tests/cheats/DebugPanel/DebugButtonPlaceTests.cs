/*
 * Checks that the debug and savegame buttons keep their corner positions while a season is
 * running. The test boots a game with a season, fixes the window size, lets it run and lays it
 * out, then compares each button's Position with a home computed from the theme and the version
 * label. On a mismatch, Under walks the UI tree and names what occupies the home place, so the
 * failure message points to the node that pushed the button away.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.CheatSavegames;
using Brasserio.Features.DebugPanel;
using Brasserio.Features.Hud;
using Brasserio.Services.ClientVersion;
using Brasserio.Tests.Events.EventSeasons;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.DebugPanel;

/// <summary>
/// A running season holds the place its points widget slides into, right of the middle and above the corner; the
/// development build's two buttons in the lower right corner stand at home under it in a 1280 x 720 window.
/// </summary>
[StartsEarly(3)]
public sealed class DebugButtonPlaceTests : IDisposable
{
    private readonly EventSeasonScreensFixture _seasons = new();

    public void Dispose() => _seasons.Dispose();

    [Fact]
    public void With_a_season_running_the_debug_and_savegame_buttons_stand_in_their_corner()
    {
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400));
        boot.Game.Ui.Root.Resize(1280, 720);
        boot.Pump.RunSeconds(1);
        // Lays the tree out once more so that the sizes and screen rectangles read below are
        // current.
        boot.Game.Ui.Root.Layout();

        var debug = boot.GameScope.Resolve<DebugButtonHudView>().DebugButton;
        var savegames = boot.GameScope.Resolve<SavegameButtonHudView>().CheatSavegamesButton;
        // Counted from the lower right corner, hence the minus signs. The savegame button sits one
        // gap above the version label; the debug button is higher by its own height and a second
        // gap.
        AssertAtHome(boot, debug, new Vector2(-Theme.SpacingSmall, -(VersionView.Height + debug.Size.Y + 2 * Theme.SpacingSmall)));
        AssertAtHome(boot, savegames, new Vector2(-Theme.SpacingSmall, -(VersionView.Height + Theme.SpacingSmall)));
    }

    private static void AssertAtHome(BootedGame boot, UiNode button, Vector2 home)
    {
        var rect = button.ScreenRect;
        // Moves the actual rectangle by the difference between home and position: a button at Y
        // -60 with its home at -40 gives a rectangle 20 lower.
        var homeRect = rect with { X = rect.X + home.X - button.Position.X, Y = rect.Y + home.Y - button.Position.Y };
        Assert.True(button.Position == home,
            $"{button.Name} stands at {rect}, not at {homeRect}; there: {string.Join("; ", Under(boot.Game.Ui.Root, homeRect))}");
    }

    private static IEnumerable<string> Under(UiNode node, RectF near)
    {
        foreach (var child in node.Children)
        {
            // Skips the whole subtree, as children of an inactive node are not visited either.
            if (!child.Active) continue;
            // A held place can lie away from the holder's own rectangle, so it is tested
            // separately.
            if (child is IHoldsHudPlace { HoldsPlace: true } holder && holder.HeldPlace.Intersect(near) is { Width: > 0f, Height: > 0f })
                yield return $"{Services.Robot.RobotScreen.Path(child)} holds {holder.HeldPlace}";
            // The width limit keeps window-wide layers out of the message; their children are
            // still searched below.
            if (child.ScreenRect.Intersect(near) is { Width: > 0f, Height: > 0f } && child.ScreenRect.Width < 1000f)
                yield return $"{Services.Robot.RobotScreen.Path(child)} {child.ScreenRect}";
            foreach (var s in Under(child, near)) yield return s;
        }
    }
}

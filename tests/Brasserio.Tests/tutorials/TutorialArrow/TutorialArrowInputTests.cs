/*
 * Runs one tutorial hold from start to end: the mode is entered, the arrow is shown on the build
 * button, and taps, the back key and a drag are fed in turn. Nothing may open or move until the
 * last tap, which lands in the hole.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

/// <summary>A tutorial holding the game with its arrow on the HUD's build button, driven through the game's own input path.</summary>
public sealed class TutorialArrowInputTests
{
    [Fact]
    public void Only_a_tap_in_the_hole_gets_through_while_taps_elsewhere_the_back_key_and_a_camera_drag_do_nothing()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var hud = game.Resolve<HudView>();
        var panels = game.Resolve<IPanelManagementService>();
        game.Resolve<ITutorialModeModifier>().Enter(true);
        game.Resolve<ITutorialArrowModifier>().ShowAt(game.Resolve<ITutorialArrowResolver>().GetAnchor(ArrowLocation.OpenBuildMenu), ArrowSize.Square);
        boot.Pump.Step(2);

        HudTests.Tap(boot, hud.ManagementStatisticsButton);
        boot.Pump.Step(30);
        // Checked after thirty frames, so a panel that opens a little after the tap is caught too.
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);

        // True means the press was taken by the game, though no panel opens for it.
        Assert.True(boot.Game.OnBackPressed());
        boot.Pump.Step(30);
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);

        var camera = game.Resolve<ICamera>();
        // Where the world's origin falls on the screen stands in for the camera's state; a pan or
        // zoom would normally shift it.
        var before = camera.WorldToScreen(Vector3.Zero);
        boot.Game.FeedInput(new InputFrame(new Vector2(640, 360), true));
        // Seventeen moves of 20 pixels with the pointer held, a frame before each, so the game
        // sees a real drag and not a single jump.
        for (var x = 620; x >= 300; x -= 20)
        {
            boot.Pump.Step();
            boot.Game.FeedInput(new InputFrame(new Vector2(x, 330), true));
        }
        boot.Game.FeedInput(new InputFrame(new Vector2(300, 330), false));
        boot.Pump.Step(30);
        Assert.Equal(before, camera.WorldToScreen(Vector3.Zero));
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);

        // The closing tap also shows that input still arrives, so the silence before it came from
        // the block.
        HudTests.Tap(boot, hud.ManagementBuildButton);
        boot.Pump.Step(30);

        Assert.True(game.Resolve<ManagementPanelView>().Visible);
    }
}

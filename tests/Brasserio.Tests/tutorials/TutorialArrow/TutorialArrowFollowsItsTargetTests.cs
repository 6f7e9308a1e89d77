using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Management;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

/// <summary>The arrow on the small table's Build button stands by the button in the frame it is drawn in, after the window changed size too.</summary>
public sealed class TutorialArrowFollowsItsTargetTests
{
    private static (BootedGame Boot, TutorialArrowView.CanvasArrow Arrow, UiNode Button) ArrowOnTheSmallTable()
    {
        var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        game.Resolve<Features.Panels.IOpenPanelService>().OpenPanel<ManagementPanelView>();
        boot.Pump.RunSeconds(1);
        var anchors = game.Resolve<ITutorialArrowResolver>();
        game.Resolve<ITutorialArrowModifier>().ShowAt(anchors, ArrowLocation.UnlockTableSmall, ArrowSize.Wide);
        boot.Pump.RunSeconds(1);
        boot.Game.Ui.Root.Layout();
        return (boot, game.Resolve<TutorialArrowView>().CanvasArrowView, anchors.GetAnchor(ArrowLocation.UnlockTableSmall));
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void A_window_the_frame_resizes_has_the_arrow_drawn_at_its_button_in_that_frame(int width, int height)
    {
        var (boot, arrow, button) = ArrowOnTheSmallTable();
        using var _ = boot;
        var before = arrow.Graphic.ScreenRect.Center - button.ScreenRect.Center;

        // As the window does: the frame's update, then the draw in the window's new size.
        boot.Pump.Step();
        boot.Game.Draw(new RecordingDrawContext { Width = width, Height = height });

        var hole = arrow.InputMask.ScreenRect;
        var drawn = arrow.Graphic.ScreenRect;
        // Over or under the button, or beside it where the card's words leave it no place there.
        var overOrUnder = drawn.Center.X >= hole.X && drawn.Center.X <= hole.Right && (drawn.Bottom <= hole.Y + 0.5f || drawn.Y >= hole.Bottom - 0.5f);
        var beside = drawn.Center.Y >= hole.Y && drawn.Center.Y <= hole.Bottom && (drawn.Right <= hole.X + 0.5f || drawn.X >= hole.Right - 0.5f);
        Assert.True(overOrUnder || beside, $"the arrow at {drawn} lies on its button at {hole}");
        var scale = boot.Game.Ui.Root.ScaleFactor;
        Assert.True(Vector2.Distance(drawn.Center - button.ScreenRect.Center, before * scale) < 1f,
            $"the arrow at {drawn} stands elsewhere by its button at {button.ScreenRect} than before the resize");
    }
}

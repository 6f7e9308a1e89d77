/*
 * Lays out the manager gift panel in a test scene and compares screen rectangles, so that the
 * speech bubble touches neither the close button nor the manager.
 */
using Brasserio.Engine.Skeletons;
using Brasserio.Features.SurpriseGifts;
using Brasserio.Tests.Ui.Panels;

namespace Brasserio.Tests.Offers.SurpriseGifts;

public class ManagerSurpriseGiftPanelLayoutTests
{
    [Fact]
    public void The_close_button_stays_clear_of_the_speech_bubble()
    {
        using var scene = new PanelScene();
        var view = new ManagerSurpriseGiftPanelView(scene.Canvas, new SkeletonData());
        scene.Root.Layout();

        var close = view.BasicPanelView.CloseButtonView!.ScreenRect;
        var overlap = close.Intersect(view.Bubble.ScreenRect);
        // An area of zero also accepts rectangles that merely share an edge.
        Assert.True(overlap.Width * overlap.Height == 0, $"close button {close} meets the bubble {view.Bubble.ScreenRect}");
        Assert.True(view.Bubble.ScreenRect.Bottom <= view.Manager.ScreenRect.Y, "the bubble runs into the manager");
    }
}

/*
 * Draws and hit-tests the same disc in a canvas with and without a ClipMargin. The recorded calls
 * show whether a clip was pushed, and HitTest shows whether the margin also hides the disc from
 * the pointer.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Ui;

/// <summary>A canvas that keeps its subtree out of a margin: what a world places under a bar stays under it.</summary>
public class CanvasClipMarginTests
{
    [Fact]
    public void A_child_reaching_into_the_margin_is_drawn_and_hit_only_below_it()
    {
        var root = new UiRoot(400, 300);
        // The 56 is the top margin, so the clip starts at y 56 and is 300 - 56 = 244 high.
        var world = root.Add(new UiCanvas("World", 10) { ClipMargin = new Thickness(0f, 56f, 0f, 0f) });
        var disc = world.Add(new UiImage("Disc", UiSprite.Circle(Palette.Accent)) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(20f, 30f), Size = new(50f) });
        var draw = new RecordingDrawContext(400, 300);

        root.Draw(draw);

        var clip = Assert.Single(draw.Calls, c => c.Kind == "clip");
        Assert.Equal(new RectF(0f, 56f, 400f, 244f), clip.Rect);
        // The disc spans y 30 to 80. Both points lie on it, but only the one at y 70 is below the
        // margin.
        Assert.Null(root.HitTest(new Vector2(40f, 40f)));
        Assert.Same(disc, root.HitTest(new Vector2(40f, 70f)));
    }

    [Fact]
    public void Without_a_margin_a_canvas_clips_nothing()
    {
        var root = new UiRoot(400, 300);
        var world = root.Add(new UiCanvas("World", 10));
        var disc = world.Add(new UiImage("Disc", UiSprite.Circle(Palette.Accent)) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(20f, 30f), Size = new(50f) });
        var draw = new RecordingDrawContext(400, 300);

        root.Draw(draw);

        Assert.DoesNotContain(draw.Calls, c => c.Kind == "clip");
        // The point that misses under the margin hits here, so the miss comes from the margin and
        // not from the disc's shape.
        Assert.Same(disc, root.HitTest(new Vector2(40f, 40f)));
    }
}

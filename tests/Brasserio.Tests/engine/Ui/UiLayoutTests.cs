/*
 * Checks where layout groups put their children and how a scroll view limits and animates its
 * content, against positions worked out by hand. Each test builds its own UiRoot, changes the
 * tree, runs Layout or Update where the case needs it, and compares ScreenRect or ContentPosition
 * with exact numbers. The inertia tests also send pointer events through an InputRouter and step
 * time by hand through Update, so speeds come out the same on each run. A content position is zero
 * at the top and goes negative as the list scrolls down.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Ui;

public class UiLayoutTests
{
    [Fact]
    public void A_column_stacks_active_children_with_padding_and_spacing_and_fits_around_them()
    {
        var root = new UiRoot(400, 400);
        // The width is the cross axis here: 200 less 5 on either side leaves 190, which replaces
        // the children's own 50.
        var column = root.Add(new UiLayoutGroup("list", LayoutAxis.Vertical)
        {
            Spacing = 10, Padding = new Thickness(5, 8, 5, 4), ExpandCrossAxis = true, FitContent = true,
        });
        column.Anchor = Anchors.TopLeft;
        column.Pivot = Pivots.TopLeft;
        column.Size = new(200, 0);
        var a = column.Add(new UiNode("a") { SizeDelta = new Vector2(50, 30) });
        var hidden = column.Add(new UiNode("hidden") { SizeDelta = new Vector2(50, 500), Active = false });
        var b = column.Add(new UiNode("b") { SizeDelta = new Vector2(50, 20) });

        root.Layout();

        Assert.Equal(new RectF(5, 8, 190, 30), a.ScreenRect);
        // b starts at 8 + 30 + 10 = 48, because the hidden child takes neither its 500 pixels nor
        // a gap. The column then ends at 48 + 20 + 4 = 72 in place of the height 0 it was given.
        Assert.Equal(new RectF(5, 48, 190, 20), b.ScreenRect);
        Assert.Equal(new RectF(0, 0, 200, 72), column.ScreenRect);
        hidden.Active = true;
        root.Layout();
        // Once active, the child adds its 500 and one more gap of 10 to the 72.
        Assert.Equal(582f, column.ScreenRect.Height);
    }

    [Fact]
    public void A_row_places_children_left_to_right()
    {
        var root = new UiRoot(400, 400);
        var row = root.Add(new UiLayoutGroup("tabs", LayoutAxis.Horizontal) { Spacing = 4, Padding = new Thickness(2), Anchor = Anchors.TopLeft, Size = new(300, 60) });
        var first = row.Add(new UiNode { SizeDelta = new Vector2(80, 50) });
        var second = row.Add(new UiNode { SizeDelta = new Vector2(40, 50) });

        root.Layout();

        Assert.Equal(new RectF(2, 2, 80, 50), first.ScreenRect);
        // 2 + 80 + 4 = 86. Without ExpandCrossAxis the height stays 50, although 56 would fit.
        Assert.Equal(new RectF(86, 2, 40, 50), second.ScreenRect);
    }

    [Fact]
    public void A_scroll_view_never_leaves_a_gap_past_either_end_of_its_content()
    {
        var root = new UiRoot(400, 400);
        var scroll = root.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(100, 100) });
        scroll.Content.SizeDelta = new Vector2(100, 300);

        // The range runs from 100 - 300 = -200 up to 0, and the setter clamps to it at once,
        // without waiting for a layout.
        scroll.ContentPosition = new Vector2(0, 50);
        Assert.Equal(Vector2.Zero, scroll.ContentPosition);
        scroll.ContentPosition = new Vector2(-40, -1000);
        Assert.Equal(new Vector2(0, -200), scroll.ContentPosition);
        scroll.NormalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal(-100f, scroll.ContentPosition.Y);

        // Content that shrinks below the view snaps back to the top on the next layout.
        scroll.Content.SizeDelta = new Vector2(100, 60);
        root.Layout();
        Assert.Equal(Vector2.Zero, scroll.ContentPosition);
    }

    [Fact]
    public void A_layout_container_can_be_the_content_that_a_scroll_view_measures()
    {
        var root = new UiRoot(400, 400);
        var scroll = root.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(100, 100) });
        var list = scroll.SetContent(new UiLayoutGroup("list") { Spacing = 0, FitContent = true });
        list.SizeDelta = new Vector2(100, 0);
        for (var i = 0; i < 5; i++) list.Add(new UiNode { SizeDelta = new Vector2(100, 40) });

        // No Layout has run, so setting the position must itself measure the list as 5 * 40 = 200
        // high, not the 0 in its SizeDelta. The end is then 100 - 200 = -100.
        scroll.NormalizedPosition = new Vector2(0, 1);

        Assert.Equal(-100f, scroll.ContentPosition.Y);
        Assert.Single(scroll.Children);
    }

    [Fact]
    public void After_a_flick_the_content_glides_slows_down_and_stops_at_the_end()
    {
        var (root, scroll, router) = LongList(inertia: true);

        router.PointerDown(new Vector2(50, 90));
        router.PointerMove(new Vector2(50, 80));
        // An Update after each move turns that frame's movement into a speed. The last frame
        // covers 20 pixels in 1/60 s, hence -1200 a second; an average over both frames would give
        // only -900.
        root.Update(1 / 60.0);
        router.PointerMove(new Vector2(50, 60));
        root.Update(1 / 60.0);
        router.PointerUp(new Vector2(50, 60));
        var released = scroll.ContentPosition.Y;
        var speed = scroll.Velocity.Y;
        Assert.Equal(-1200f, speed, 1);

        root.Update(0.1);
        var afterOne = scroll.ContentPosition.Y;
        root.Update(0.1);
        var afterTwo = scroll.ContentPosition.Y;
        Assert.True(afterOne < released);
        Assert.True(released - afterOne > afterOne - afterTwo, "the glide slows down");

        for (var i = 0; i < 100; i++) root.Update(0.1);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.ContentPosition.Y, -1900f, 0f);

        // Ten pixels from the end, a drag of 60 asks for -1950. The position must stop at 100 -
        // 2000 = -1900 and the speed must drop to zero there.
        scroll.ContentPosition = new Vector2(0, -1890);
        router.PointerDown(new Vector2(50, 90));
        router.PointerMove(new Vector2(50, 30));
        root.Update(1 / 60.0);
        router.PointerUp(new Vector2(50, 30));
        root.Update(0.5);
        Assert.Equal(-1900f, scroll.ContentPosition.Y);
        Assert.Equal(0f, scroll.Velocity.Y);
    }

    [Fact]
    public void Without_inertia_the_content_stops_when_the_finger_lifts()
    {
        var (root, scroll, router) = LongList(inertia: false);

        router.PointerDown(new Vector2(50, 90));
        router.PointerMove(new Vector2(50, 40));
        root.Update(1 / 60.0);
        router.PointerUp(new Vector2(50, 40));
        var released = scroll.ContentPosition;
        root.Update(1);
        Assert.Equal(released, scroll.ContentPosition);
    }

    // A 100-pixel view over 2000 pixels of content.
    [Theory]
    [InlineData(1600f, 1f)]
    [InlineData(1000f, 1f)]
    [InlineData(800f, 0.8f)]
    public void A_row_with_a_minimum_width_spans_a_wide_parent_and_shrinks_whole_in_a_narrow_one(float screenWidth, float scale)
    {
        // At 800 the whole row shrinks by 800 / 1000 = 0.8, so the left button covers 0 to 384 and
        // the right one 416 to 800. At 1600 the row widens instead, and the buttons keep their 480
        // at its two ends.
        var root = new UiRoot(screenWidth, 200);
        var row = root.Add(new UiFitWidth("row") { MinWidth = 1000, Anchor = Anchors.Centre, Size = new(1000, 50) });
        var left = row.Add(new UiButton("left", UiSprite.Rect(Palette.Ink)) { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(480, 50) });
        var right = row.Add(new UiButton("right", UiSprite.Rect(Palette.Ink)) { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Size = new(480, 50) });

        root.Update(0.016);
        root.Layout();

        Assert.Equal(0f, left.ScreenRect.X, 3);
        Assert.Equal(screenWidth, right.ScreenRect.X + right.ScreenRect.Width, 3);
        Assert.Equal(480f * scale, left.ScreenRect.Width, 3);
        Assert.True(left.ScreenRect.X + left.ScreenRect.Width <= right.ScreenRect.X, "the two buttons overlap");
        // The hit test has to go by the scaled rectangle, whose centre is at x = 608 on the 800
        // screen.
        Assert.Same(right, root.HitTest(right.ScreenRect.Center));
    }

    /// <summary>
    /// The view covers (0, 0) to (100, 100), so the tests' pointers land inside it. The router is
    /// built on the same root, since its events must reach this view.
    /// </summary>
    private static (UiRoot, UiScrollView, InputRouter) LongList(bool inertia)
    {
        var root = new UiRoot(400, 400);
        var scroll = root.Add(new UiScrollView { Inertia = inertia });
        scroll.Anchor = Anchors.TopLeft;
        scroll.Pivot = Pivots.TopLeft;
        scroll.Size = new(100, 100);
        scroll.Content.SizeDelta = new Vector2(100, 2000);
        return (root, scroll, new InputRouter(root, 5));
    }
}

/*
 * Checks what the interface tree sends to a draw context and which node a tap reaches. Most tests
 * build a UiRoot, place coloured boxes with Box, draw into a RecordingDrawContext and compare the
 * logged calls by kind, colour, rectangle and order. Root.HitTest is asked about the same trees,
 * because drawing and tapping have to agree on order, clipping and visibility. Boxes hang from the
 * top left corner, so expected numbers are sums of the offsets above them. Where a context is
 * drawn into twice, its calls are cleared first if the second drawing is read by position or as a
 * single call.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Ui;

public class UiDrawingTests
{
    private static readonly Rgba Red = new(255, 0, 0);
    private static readonly Rgba Blue = new(0, 0, 255);
    private static readonly Rgba Green = new(0, 255, 0);

    /// <summary>
    /// Adds a square, single-coloured image at an offset from its parent's top left corner. Tests
    /// recognise boxes by colour in the recorded shapes and by reference in hit tests, which these
    /// images take without further setup.
    /// </summary>
    private static UiImage Box(UiNode parent, string name, Rgba colour, float x = 0, float y = 0, float size = 100)
    {
        var image = parent.Add(new UiImage(name, UiSprite.Rect(colour)) { Anchor = Anchors.TopLeft, Size = new(size, size), Position = new(x, y) });
        return image;
    }

    /// <summary>
    /// The popup canvas is added first and still draws last, so the sort order and not the tree
    /// decides between canvases. Within the world canvas the later box lies on top.
    /// </summary>
    [Fact]
    public void Canvases_draw_by_sort_order_first_and_tree_order_within()
    {
        var root = new UiRoot();
        var popup = root.Add(new UiCanvas("popup", sortOrder: 10));
        var world = root.Add(new UiCanvas("world", sortOrder: 0));
        var top = Box(popup, "popup box", Red);
        var back = Box(world, "back", Blue);
        var front = Box(world, "front", Green);

        Assert.Equal(new UiNode[] { back, front, top }, root.DrawOrder());
        var draw = new RecordingDrawContext();
        root.Draw(draw);
        Assert.Equal(new[] { Blue, Green, Red }, draw.Shapes.Select(s => s.Colour));
    }

    [Fact]
    public void Hit_testing_takes_the_front_most_node_in_drawing_order()
    {
        var root = new UiRoot();
        var popup = root.Add(new UiCanvas("popup", sortOrder: 5));
        var world = root.Add(new UiCanvas("world"));
        // Covers 50 to 150 both ways. The point (60, 60) lies in all three boxes and goes to the
        // higher canvas, while (10, 10) lies only in the two world boxes.
        var popupBox = Box(popup, "popup box", Red, 50, 50);
        var under = Box(world, "under", Blue);
        var over = Box(world, "over", Green);

        Assert.Equal(popupBox, root.HitTest(new Vector2(60, 60)));
        Assert.Equal(over, root.HitTest(new Vector2(10, 10)));
        // A node that takes no taps lets them through to the next one behind it, although it is
        // still drawn in front.
        over.RaycastTarget = false;
        Assert.Equal(under, root.HitTest(new Vector2(10, 10)));
        Assert.Null(root.HitTest(new Vector2(500, 500)));
    }

    [Fact]
    public void Inactive_subtrees_are_neither_drawn_nor_hit()
    {
        var root = new UiRoot();
        var panel = root.Add(new UiNode());
        panel.Stretch();
        Box(panel, "box", Red);
        // Only the parent is switched off; the box keeps its own state and has to vanish through
        // its ancestor.
        panel.Active = false;

        var draw = new RecordingDrawContext();
        root.Draw(draw);
        Assert.Empty(draw.Calls);
        Assert.Null(root.HitTest(new Vector2(10, 10)));
    }

    /// <summary>
    /// Two halves give 0.5 * 0.5 = 0.25, and the colour's own alpha joins the product: 200 * 0.25 =
    /// 50.
    /// </summary>
    [Fact]
    public void Group_alphas_multiply_down_the_tree_and_into_the_colour()
    {
        var root = new UiRoot();
        var outer = root.Add(new UiGroup { Alpha = 0.5f });
        outer.Stretch();
        var inner = outer.Add(new UiGroup { Alpha = 0.5f });
        inner.Stretch();
        var image = Box(inner, "box", Red with { A = 200 });

        Assert.Equal(0.25f, image.EffectiveAlpha);
        var draw = new RecordingDrawContext();
        root.Draw(draw);
        Assert.Equal(50, draw.Shapes.Single().Colour.A);
    }

    /// <summary>
    /// Drawing and tapping part ways here: an alpha of 0 drops the box from the recorded shapes,
    /// yet the box goes on taking taps. Only BlocksRaycasts on the group lets them through to what
    /// lies beneath, and it works for the group's children too.
    /// </summary>
    [Fact]
    public void A_fully_transparent_group_draws_nothing_but_still_blocks_unless_told_not_to()
    {
        var root = new UiRoot();
        var beneath = Box(root, "beneath", Blue);
        var group = root.Add(new UiGroup { Alpha = 0f });
        group.Stretch();
        var faded = Box(group, "faded", Red);

        var draw = new RecordingDrawContext();
        root.Draw(draw);
        Assert.Equal(new[] { Blue }, draw.Shapes.Select(s => s.Colour));
        Assert.Equal(faded, root.HitTest(new Vector2(10, 10)));

        group.BlocksRaycasts = false;
        Assert.Equal(beneath, root.HitTest(new Vector2(10, 10)));
    }

    [Fact]
    public void The_override_sprite_and_the_tint_decide_what_an_image_shows()
    {
        var root = new UiRoot();
        var image = Box(root, "icon", new Rgba(200, 100, 50));
        // The tint multiplies the sprite's colour channel by channel: green becomes 100 * 0 / 255
        // = 0, while red and blue keep their 200 and 50.
        image.Colour = new Rgba(255, 0, 255, 255);
        var draw = new RecordingDrawContext();
        root.Draw(draw);
        Assert.Equal(new Rgba(200, 0, 50), draw.Shapes.Single().Colour);

        // The override replaces the sprite's shape and colour, but the tint still applies: white
        // times the tint gives the tint itself.
        image.OverrideSprite = UiSprite.Circle(new Rgba(255, 255, 255));
        draw.Calls.Clear();
        root.Draw(draw);
        var circle = draw.Calls.Single();
        Assert.Equal("circle", circle.Kind);
        Assert.Equal(new Rgba(255, 0, 255), circle.Colour);
    }

    /// <summary>
    /// The three looks are compared with each other and not with fixed shades, so the shades can
    /// change as long as pressed is darker than normal and unavailable is darker still and partly
    /// see-through.
    /// </summary>
    [Fact]
    public void A_button_darkens_while_pressed_and_greys_out_while_unavailable()
    {
        var root = new UiRoot();
        var button = root.Add(new UiButton("buy", UiSprite.Rect(new Rgba(200, 200, 200))) { Anchor = Anchors.TopLeft, Size = new(100, 50) });
        var router = new Brasserio.Engine.Input.InputRouter(root);
        // Draws into a fresh context each time, so Single sees the button's one shape in its
        // present state.
        Rgba Drawn()
        {
            var draw = new RecordingDrawContext();
            root.Draw(draw);
            return draw.Shapes.Single().Colour;
        }

        var normal = Drawn();
        router.PointerDown(new Vector2(10, 10));
        var pressed = Drawn();
        // The press ends before the button is made unavailable, so the last reading shows that
        // state alone.
        router.PointerUp(new Vector2(10, 10));
        button.Interactable = false;
        var unavailable = Drawn();

        Assert.Equal(new Rgba(200, 200, 200), normal);
        Assert.True(pressed.R < normal.R);
        Assert.True(unavailable.R < pressed.R && unavailable.A < 255);
    }

    [Fact]
    public void A_label_draws_through_its_renderer_with_its_size_colour_and_alignment()
    {
        var root = new UiRoot();
        var label = root.Add(new UiText("title", "Hello") { FontSize = 20, Alignment = TextAnchor.UpperRight, Colour = Red, Anchor = Anchors.TopLeft, Size = new(200, 40), Position = new(10, 10) });
        var draw = new RecordingDrawContext();

        root.Draw(draw);
        var text = draw.Calls.Single();
        Assert.Equal("Hello", text.Text);
        Assert.Equal(20f, text.Size);
        Assert.Equal(Red, text.Colour);
        // The recording context makes a glyph half its size wide, so five letters at 20 take 50.
        // The box's right edge is 10 + 200 = 210, and the text starts 50 before it.
        Assert.Equal(new Vector2(210 - 50, 10), new Vector2(text.Rect.X, text.Rect.Y));

        // Another renderer gets the label's whole rectangle and its alignment, not a finished
        // position: placing the text is the renderer's job.
        var rich = new CapturingRenderer();
        label.Renderer = rich;
        root.Draw(draw);
        Assert.Equal(("Hello", new RectF(10, 10, 200, 40), TextAnchor.UpperRight), rich.Seen.Single());
    }

    /// <summary>
    /// Four glyphs at size 20 are 40 wide and the line is 20 high. In the 120 x 100 box, centring
    /// gives x = (120 - 40) / 2 = 40 and y = (100 - 20) / 2 = 40; the lower edge gives y = 100 - 20
    /// = 80.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.MiddleCenter, 40f, 40f)]
    [InlineData(TextAnchor.LowerLeft, 0f, 80f)]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    public void Plain_text_is_placed_by_its_alignment(TextAnchor anchor, float x, float y)
    {
        var draw = new RecordingDrawContext();
        PlainTextRenderer.Instance.Draw(draw, "abcd", new RectF(0, 0, 120, 100), 20, Red, anchor);
        var call = draw.Calls.Single();
        Assert.Equal(new Vector2(x, y), new Vector2(call.Rect.X, call.Rect.Y));
    }

    [Fact]
    public void A_scaled_label_grows_its_letters_with_it()
    {
        var root = new UiRoot();
        var label = root.Add(new UiText("count", "12") { FontSize = 20, Anchor = Anchors.TopLeft, Size = new(100, 40) });
        label.Scale = new Vector2(1.5f, 1.5f);
        var draw = new RecordingDrawContext();
        root.Draw(draw);
        // The scale goes into the font size handed to the context, 20 * 1.5 = 30, rather than into
        // the label's own FontSize.
        Assert.Equal(30f, draw.Calls.Single().Size, 3);
    }

    [Fact]
    public void A_scroll_view_clips_its_content_while_drawing_and_hit_testing()
    {
        var root = new UiRoot();
        var scroll = root.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(100, 100) });
        scroll.Content.SizeDelta = new Vector2(100, 400);
        var inside = Box(scroll.Content, "inside", Red, 0, 0, 50);
        // Spans 150 to 200, wholly below the view's 100. It is still sent to the context and kept
        // in the draw order; the clip around it is what hides it.
        var below = Box(scroll.Content, "below", Blue, 0, 150, 50);
        var after = Box(root, "after", Green, 300, 0, 50);

        var draw = new RecordingDrawContext();
        root.Draw(draw);
        // The last box comes after the unclip: a clip must close before the view's next sibling,
        // or that one would be cut off as well.
        Assert.Equal(new[] { "clip", "rect", "rect", "unclip", "rect" }, draw.Calls.Select(c => c.Kind));
        Assert.Equal(new RectF(0, 0, 100, 100), draw.Calls[0].Rect);
        Assert.Equal(inside, root.HitTest(new Vector2(10, 10)));
        // The content runs on below the view, but what is out of sight takes no taps.
        Assert.Null(root.HitTest(new Vector2(10, 160)));
        Assert.Equal(after, root.HitTest(new Vector2(310, 10)));
        Assert.Equal(below, root.DrawOrder()[2]);
    }

    [Fact]
    public void A_turned_node_turns_itself_and_what_it_holds_about_its_pivot_and_nothing_after_it()
    {
        var root = new UiRoot();
        var badge = Box(root, "badge", Red, 100, 100, 20);
        Box(badge, "dot", Blue, 0, 0, 5);
        Box(root, "after", Green, 300, 0, 50);
        var draw = new RecordingDrawContext();

        badge.Rotation = 12f;
        root.Draw(draw);

        // The turn opens before the badge and closes after its child, so the dot turns along and
        // the later box stays upright. The recorder keeps the turning point in Rect and the angle
        // in Size.
        Assert.Equal(["turn", "rect", "rect", "unturn", "rect"], draw.Calls.Select(c => c.Kind));
        // A box placed by its top left corner turns about it.
        Assert.Equal((100f, 100f, 12f), (draw.Calls[0].Rect.X, draw.Calls[0].Rect.Y, draw.Calls[0].Size));
        // The angle is read at every draw; the draw order stays as it was.
        badge.Rotation = -4f;
        // Without clearing, the first call would still be the turn by 12 from the drawing before.
        draw.Calls.Clear();
        root.Draw(draw);
        Assert.Equal(-4f, draw.Calls[0].Size);
        // Layout and taps keep the upright rectangle.
        Assert.Equal(badge, root.HitTest(new Vector2(119, 101)));
    }

    // The world's buttons sit in one below the title bar: a room's button pushed off the top by the zoom used to
    // draw over the title bar and take its taps.
    [Fact]
    public void A_clip_keeps_what_reaches_out_of_it_from_drawing_or_taking_taps_there()
    {
        var root = new UiRoot();
        var clip = root.Add(new UiClip("World") { FillParent = new(0, 56, 0, 0) });
        // The clip starts at 56, so the button spans 56 - 26 = 30 to 80 on the screen. A tap at
        // height 40 is on the button but above the clip and finds nothing; one at 70 is inside
        // both.
        var button = Box(clip, "button", Red, 10, -26, 50);

        var draw = new RecordingDrawContext();
        root.Draw(draw);

        Assert.Equal(new[] { "clip", "rect", "unclip" }, draw.Calls.Select(c => c.Kind));
        Assert.Equal(56f, draw.Calls[0].Rect.Y);
        Assert.Null(root.HitTest(new Vector2(20, 40)));
        Assert.Equal(button, root.HitTest(new Vector2(20, 70)));
    }

    /// <summary>
    /// The inner view spans 50 to 250 across and 80 to 130 down, the outer one 0 to 100 both ways.
    /// What they share is 50 to 100 by 80 to 100, a clip of 50 x 20 at (50, 80).
    /// </summary>
    [Fact]
    public void A_list_inside_a_list_is_clipped_to_where_both_views_overlap()
    {
        var root = new UiRoot();
        var outer = root.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(100, 100) });
        outer.Content.SizeDelta = new Vector2(100, 400);
        var inner = outer.Content.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(200, 50), Position = new(50, 80) });
        var deep = Box(inner.Content, "deep", Red, 0, 0, 40);

        var draw = new RecordingDrawContext();
        root.Draw(draw);

        Assert.Equal(new RectF(50, 80, 50, 20), draw.Calls.Last(c => c.Kind == "clip").Rect);
        Assert.Equal(deep, root.HitTest(new Vector2(60, 90)));
        // The point is within the inner view and the box, which reaches down to 120, but below the
        // outer view's edge at 100.
        Assert.NotEqual(deep, root.HitTest(new Vector2(60, 110)));
    }

    // A tooltip opened from a list's first row reaches above the list: it must not be cut off at the list's edge.
    [Fact]
    public void A_canvas_that_escapes_clips_draws_over_the_list_it_sits_in_while_a_clip_inside_it_still_clips()
    {
        var root = new UiRoot();
        var outer = root.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(100, 100), Position = new(0, 100) });
        outer.Content.SizeDelta = new Vector2(100, 400);
        var layer = outer.Content.Add(new UiCanvas("layer", 5) { EscapesClip = true });
        // The list starts at 100, so the bubble spans 40 to 90, entirely above it. The list's clip
        // would hide it and refuse its taps.
        var bubble = Box(layer, "bubble", Red, 0, -60, 50);
        // Lands at x = 200, to the right of the list's edge at 100. If the list's clip still
        // applied, nothing of this one would be left.
        var inner = layer.Add(new UiClip("inner") { Anchor = Anchors.TopLeft, Size = new(30, 30), Position = new(200, 0) });
        Box(inner, "deep", Blue, 0, 0, 50);
        Box(outer.Content, "row", Green, 0, 0, 50);

        var draw = new RecordingDrawContext();
        root.Draw(draw);

        // The row first, clipped by the list; then the layer's bubble unclipped, and the inner clip only its own rectangle.
        Assert.Equal(["clip", "rect", "unclip", "rect", "clip", "rect", "unclip"], draw.Calls.Select(c => c.Kind));
        Assert.Equal(new RectF(0, 40, 50, 50), draw.Calls[3].Rect);
        Assert.Equal(new RectF(200, 100, 30, 30), draw.Calls[4].Rect);
        Assert.Equal(bubble, root.HitTest(new Vector2(10, 50)));
    }

    /// <summary>
    /// Each clip opened must be closed again, which brings the depth back to 0. The three calls are
    /// the clip, the box and the unclip.
    /// </summary>
    [Fact]
    public void The_headless_context_balances_clips()
    {
        var root = new UiRoot();
        var scroll = root.Add(new UiScrollView() { Anchor = Anchors.TopLeft, Size = new(100, 100) });
        Box(scroll.Content, "a", Red);
        var draw = new HeadlessDrawContext();
        root.Draw(draw);
        Assert.Equal(0, draw.ClipDepth);
        Assert.Equal(3, draw.Calls);
    }

    /// <summary>
    /// The first colour belongs to the bottom and the second to the top, so the topmost band is
    /// nearly red and the last nearly blue. The bands are drawn from top to bottom, and together
    /// they must reach from 0 to 100 at full width.
    /// </summary>
    [Fact]
    public void A_gradient_runs_from_its_top_colour_down_to_its_bottom_colour_and_covers_the_image()
    {
        var root = new UiRoot();
        var image = Box(root, "card", Palette.White);
        image.Gradient = new UiGradient(vertex1: Blue, vertex2: Red);
        var draw = new RecordingDrawContext();

        root.Draw(draw);

        var bands = draw.Shapes.Where(s => s.Kind == "rect").ToList();
        Assert.True(bands.Count > 2);
        Assert.True(bands[0].Colour.R > 240 && bands[0].Colour.B < 15);
        Assert.True(bands[^1].Colour.B > 240 && bands[^1].Colour.R < 15);
        Assert.Equal(0f, bands[0].Rect.Y, 2);
        Assert.Equal(100f, bands[^1].Rect.Bottom, 2);
        Assert.All(bands, b => Assert.Equal(100f, b.Rect.Width));
    }

    /// <summary>
    /// Each colour turns into one brightness for all three channels: pure red gives about 0.299 *
    /// 255 = 76, pure blue about 0.114 * 255 = 29. The outline goes through the material like the
    /// fill, and the image's own colours stay as set, so removing the material brings them back.
    /// </summary>
    [Fact]
    public void The_grey_material_draws_an_images_colours_as_their_brightness_and_none_restores_them()
    {
        var root = new UiRoot();
        var image = Box(root, "card", new Rgba(255, 0, 0));
        image.OutlineColour = Blue;
        image.OutlineThickness = 2f;

        image.Material = UiMaterial.Grayscale;
        var grey = new RecordingDrawContext();
        root.Draw(grey);
        image.Material = null;
        var normal = new RecordingDrawContext();
        root.Draw(normal);

        Assert.Equal([new Rgba(76, 76, 76), new Rgba(29, 29, 29)], grey.Calls.Select(c => c.Colour));
        Assert.Equal([new Rgba(255, 0, 0), Blue], normal.Calls.Select(c => c.Colour));
    }

    /// <summary>
    /// Notes what a label hands its renderer and draws nothing, so a test can look at the arguments
    /// before any placing is done.
    /// </summary>
    private sealed class CapturingRenderer : ILabelRenderer
    {
        public List<(string, RectF, TextAnchor)> Seen { get; } = new();
        public Vector2 Measure(IDrawContext draw, string text, float size) => Vector2.Zero;
        public void Draw(IDrawContext draw, string text, RectF rect, float size, Rgba colour, TextAnchor alignment) =>
            Seen.Add((text, rect, alignment));
    }
}

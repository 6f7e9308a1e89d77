/*
 * Checks how RichLabelRenderer aligns, wraps and draws a label's text, and when it reuses a
 * finished layout. Renderer chooses between the shared wrapping and single-line instances, so the
 * same cases can run against both. What was drawn is read back from a recording surface.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Engine.Text;

public class RichLabelRendererTests
{
    private static readonly RectF Box = new(10, 0, 200, 40);

    // The recording surface measures a glyph as half its size: "abcd" at 20 is 40 wide.
    [Theory]
    [InlineData(true, TextAnchor.UpperLeft, 10f)]
    [InlineData(true, TextAnchor.MiddleCenter, 90f)]
    [InlineData(true, TextAnchor.LowerRight, 170f)]
    [InlineData(false, TextAnchor.MiddleLeft, 10f)]
    [InlineData(false, TextAnchor.MiddleCenter, 90f)]
    [InlineData(false, TextAnchor.UpperRight, 170f)]
    public void A_line_sits_where_the_labels_anchor_puts_it(bool wrap, TextAnchor anchor, float x)
    {
        var draw = new RecordingDrawContext();
        Renderer(wrap).Draw(draw, "abcd", Box, 20, Palette.Ink, anchor);

        var text = Assert.Single(draw.Texts);
        Assert.Equal("abcd", text.Text);
        // The box runs from 10 to 210 and the text is 40 wide: left gives 10, the middle gives 10
        // + (200 - 40) / 2 = 90, and right gives 210 - 40 = 170.
        Assert.Equal(x, text.Position.X, 3);
    }

    [Fact]
    public void Markup_is_drawn_as_coloured_text_and_icons_never_as_tags()
    {
        var draw = new RecordingDrawContext();
        RichLabelRenderer.SingleLine.Draw(draw, "<color=#FF0000>12</color> <sprite=\"InLineSpriteSheet\" name=\"Cash\">", Box, 20, Palette.Ink,
            TextAnchor.MiddleCenter);

        Assert.DoesNotContain(draw.Texts, t => t.Text.Contains('<'));
        Assert.Contains(draw.Texts, t => t.Text == "12" && t.Colour == new Rgba(255, 0, 0));
        // The icon arrives as rectangles and not as text, so this shows that the sprite tag was
        // drawn and not just dropped.
        Assert.NotEmpty(draw.Rects);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Only_the_wrapping_renderer_breaks_a_line_too_wide_for_the_label(bool wrap, int lines)
    {
        var draw = new RecordingDrawContext();
        // The text is 90 wide in a label of 60, while each word is 40 and fits alone. Counting
        // distinct heights counts lines, however many runs a line is split into.
        Renderer(wrap).Draw(draw, "aaaa bbbb", Box with { Width = 60 }, 20, Palette.Ink, TextAnchor.UpperLeft);

        Assert.Equal(lines, draw.Texts.Select(t => t.Position.Y).Distinct().Count());
    }

    private static RichLabelRenderer Renderer(bool wrap) => wrap ? RichLabelRenderer.Instance : RichLabelRenderer.SingleLine;

    [Fact]
    public void A_text_is_laid_out_once_per_change_of_text_style_or_width()
    {
        var draw = new RecordingDrawContext();
        var style = new TextStyle(20, Palette.Ink);
        var renderer = RichLabelRenderer.Instance;
        // The renderer is a shared instance, so the fresh Guid keeps a layout stored earlier from
        // answering for this text.
        var text = "kept <color=#ff0000>between</color> frames " + Guid.NewGuid();

        var first = renderer.Layout(draw, text, style, 200);
        // A new string object with the same characters must find the stored layout, so the lookup
        // goes by content and not by reference.
        Assert.Same(first, renderer.Layout(draw, new string(text.AsSpan()), style, 200));
        Assert.NotSame(first, renderer.Layout(draw, text, style, 120));
        Assert.NotSame(first, renderer.Layout(draw, text, style with { Size = 24 }, 200));
        Assert.NotSame(first, renderer.Layout(draw, text + "!", style, 200));
        // Another surface may measure glyphs differently, so it must not be given a layout made
        // for the first one, even when text, style and width agree.
        Assert.NotSame(first, renderer.Layout(new RecordingDrawContext(), text, style, 200));
    }
}

/*
 * Checks how RichTextRenderer turns markup into positioned runs, icons and lines, and how it draws
 * them. Most tests call the Layout helper and compare the items by content, colour, size and
 * position, with Runs giving a short readable form. Widths follow from simple glyph sizes, so the
 * expected numbers can be worked out by hand. The tests on glyph spacing use GappedDrawContext
 * instead, whose measure leaves out the gap after the last glyph.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Engine.Text;

public class RichTextRendererTests
{
    // Light letters: a dark-lettered label would shade its marked words for a light surface, and these read them as written.
    private static readonly Rgba Ink = Rgba.FromHex(0xF0F0F0);
    /// <summary>
    /// xUnit creates the class anew for each test, so the recorded list starts empty and a test may
    /// rely on indexes into it.
    /// </summary>
    private readonly RecordingDrawContext _draw = new();
    private readonly RichTextRenderer _renderer = new();

    // Each glyph of size 20 is 10 wide in the recording surface.
    private RichTextLayout Layout(string markup, float maxWidth = float.PositiveInfinity, float size = 20f) =>
        _renderer.Layout(_draw, markup, new TextStyle(size, Ink), maxWidth);

    /// <summary>
    /// Shows a sprite as its name in brackets, so "[Gem]" can't be confused with the plain word Gem
    /// in a run.
    /// </summary>
    private static string[] Runs(RichTextLayout layout) =>
        layout.Items.Select(i => i.Kind == RichTextItemKind.Sprite ? $"[{i.Content}]" : i.Content).ToArray();

    [Fact]
    public void Colour_tags_split_runs_and_restore_the_outer_colour()
    {
        var layout = Layout("Pay <color=#20C944>5 cash</color> now");

        Assert.Equal(new[] { "Pay ", "5 cash", " now" }, Runs(layout));
        Assert.Equal(new[] { Ink, Rgba.FromHex(0x20C944), Ink }, layout.Items.Select(i => i.Colour));
        // "Pay " is four glyphs, so the next run starts at 40; "5 cash" adds six more, so the last
        // starts at 100. Blanks stay with the text they were written in.
        Assert.Equal(new[] { 0f, 40f, 100f }, layout.Items.Select(i => i.Position.X));
    }

    /// <summary>
    /// Eight digits carry alpha in the last two, so 80 becomes 0x80; three digits are doubled, so
    /// fff is full white. Without an alpha part the colour is opaque, and quotes around the value
    /// are accepted.
    /// </summary>
    [Theory]
    [InlineData("<color=#4A86E8>", 0x4A, 0x86, 0xE8, 255)]
    [InlineData("<color=#4a86e880>", 0x4A, 0x86, 0xE8, 0x80)]
    [InlineData("<color=#fff>", 255, 255, 255, 255)]
    [InlineData("<color=blue>", 0, 0, 255, 255)]
    [InlineData("<color=\"#E83B3B\">", 0xE8, 0x3B, 0x3B, 255)]
    public void Colours_are_read_in_hex_and_by_name(string tag, int r, int g, int b, int a) =>
        Assert.Equal(new Rgba((byte)r, (byte)g, (byte)b, (byte)a), Layout(tag + "x").Items[0].Colour);

    /// <summary>
    /// A tag that can't be read is kept as plain text, so a mistake shows on screen instead of
    /// swallowing words. The runs are joined before comparing because it doesn't matter how the
    /// text was split.
    /// </summary>
    [Theory]
    [InlineData("<color=#12>x", "<color=#12>x")]
    [InlineData("<bogus>x", "<bogus>x")]
    [InlineData("a < b", "a < b")]
    [InlineData("<S_GEM>", "<S_GEM>")]
    public void Unknown_or_broken_tags_stay_visible_as_written(string markup, string shown) =>
        Assert.Equal(shown, string.Concat(Runs(Layout(markup))));

    [Fact]
    public void A_sprite_is_an_icon_one_em_wide_between_the_words()
    {
        var layout = Layout("5 <sprite=\"InLineSpriteSheet\" name=\"Gem\"> left");

        Assert.Equal(new[] { "5 ", "[Gem]", " left" }, Runs(layout));
        var gem = layout.Items[1];
        // "5 " takes 20, the icon takes 22 at this text size, and the following text therefore
        // resumes at 42.
        Assert.Equal(20f, gem.Position.X);
        Assert.Equal(22f, gem.Width);
        Assert.Equal(42f, layout.Items[2].Position.X);
    }

    [Fact]
    public void Sizes_are_pixels_percent_or_relative_and_share_one_baseline()
    {
        var layout = Layout("a<size=40>b</size><size=50%>c</size><size=+10>d</size>e");

        // From a base of 20: 40 is taken as pixels, 50% gives 10, +10 gives 30, and after each
        // closing tag the size returns to 20.
        Assert.Equal(new[] { 20f, 40f, 10f, 30f, 20f }, layout.Items.Select(i => i.Size));
        var baseline = layout.Lines[0].Baseline;
        // The tallest run, size 40, sets the baseline for the whole line. Smaller runs start
        // lower, so that top plus ascent comes out the same for each.
        Assert.Equal(40f * RichTextRenderer.Ascent, baseline, 3);
        foreach (var item in layout.Items)
            Assert.Equal(baseline, item.Position.Y + item.Size * RichTextRenderer.Ascent, 3);
    }

    [Fact]
    public void A_vertical_offset_raises_the_run_by_ems_of_its_size()
    {
        var layout = Layout("a<voffset=0.5em>b</voffset>c");
        // Half an em at size 20 is 10, and it is subtracted because y grows downwards. The closing
        // tag brings the next run back to the old height.
        Assert.Equal(layout.Items[0].Position.Y - 10f, layout.Items[1].Position.Y, 3);
        Assert.Equal(layout.Items[0].Position.Y, layout.Items[2].Position.Y);
    }

    [Fact]
    public void Lines_break_at_blanks_and_drop_the_blank_at_the_break()
    {
        // "one two three" at 10 per glyph: "one two" is 70 wide, adding " three" would make 130.
        var layout = Layout("one two three", maxWidth: 100);

        Assert.Equal(2, layout.Lines.Count);
        Assert.Equal(new[] { "one two", "three" }, Runs(layout));
        // The blank at the break belongs to neither line: the first is 70 wide and not 80, and the
        // second starts at 0.
        Assert.Equal(70f, layout.Lines[0].Width);
        Assert.Equal(0f, layout.Items[1].Position.X);
        Assert.True(layout.Items[1].Position.Y > layout.Items[0].Position.Y);
        // The size is the widest line by the bottom edge of the last one.
        Assert.Equal(new Vector2(70f, layout.Lines[1].Top + layout.Lines[1].Height), layout.Size);
    }

    [Fact]
    public void No_break_keeps_its_words_on_one_line_even_past_the_width()
    {
        // The protected part is 11 glyphs, 110 wide, so it can't fit in 100 even alone. It moves
        // to the next line in one piece and sticks out there.
        var layout = Layout("wait <nobr>12 min 30 s</nobr>", maxWidth: 100);

        Assert.Equal(2, layout.Lines.Count);
        Assert.Equal(new[] { "wait", "12 min 30 s" }, Runs(layout));
        Assert.Equal(1, layout.Items[1].Line);
    }

    [Fact]
    public void A_word_longer_than_the_width_gets_a_line_of_its_own_instead_of_an_empty_line()
    {
        var layout = Layout("a supercalifragilistic b", maxWidth: 60);

        Assert.Equal(new[] { "a", "supercalifragilistic", "b" }, Runs(layout));
        Assert.Equal(new[] { 0, 1, 2 }, layout.Items.Select(i => i.Line));
    }

    [Fact]
    public void Japanese_breaks_between_characters_but_not_inside_no_break()
    {
        // Four characters take 40 and fit into 45, a fifth would need 50, so the text splits after
        // the fourth without any blank to break at.
        var layout = Layout("日本語のテキスト", maxWidth: 45);
        Assert.Equal(new[] { "日本語の", "テキスト" }, Runs(layout));

        var kept = Layout("<nobr>日本語のテキスト</nobr>", maxWidth: 45);
        Assert.Single(kept.Lines);
    }

    [Fact]
    public void A_line_break_starts_a_new_line_and_an_empty_line_keeps_its_height()
    {
        var layout = Layout("a\n\nb");

        Assert.Equal(3, layout.Lines.Count);
        Assert.Equal(layout.Lines[0].Height, layout.Lines[1].Height);
        Assert.Equal(2, layout.Items[^1].Line);
    }

    [Fact]
    public void Underline_italic_and_links_are_marked_and_links_can_be_found_by_position()
    {
        // The colour and underline tags are closed in crossed order on purpose: each closing tag
        // must end its own kind, whatever was opened last.
        var layout = Layout("Read <link=\"terms\"><color=blue><u>the terms</color></u></link> <i>now</i>");

        var link = layout.Items.Single(i => i.Link == "terms");
        Assert.True(link.Underline);
        Assert.Equal("the terms", link.Content);
        Assert.True(layout.Items.Single(i => i.Content == "now").Italic);
        // "Read " is 50 wide and the link's nine glyphs follow it, so x 60 falls inside the link
        // and x 5 in the plain text before it.
        Assert.Equal("terms", layout.LinkAt(new Vector2(60, 10)));
        Assert.Null(layout.LinkAt(new Vector2(5, 10)));
    }

    [Fact]
    public void Centred_lines_are_shifted_by_half_the_free_width()
    {
        var layout = _renderer.Layout(_draw, "ab", new TextStyle(20, Ink, TextAlign.Center), 100);
        // "ab" is 20 wide in 100, leaving 80 free, half of which is 40.
        Assert.Equal(40f, layout.Items[0].Position.X);
    }

    [Fact]
    public void Drawing_places_runs_at_the_origin_and_draws_underlines_and_icons_as_shapes()
    {
        _renderer.Draw(_draw, "<u>ab</u><sprite name=\"Cash\">", new Vector2(100, 50), new TextStyle(20, Ink));

        var text = Assert.Single(_draw.Texts);
        Assert.Equal("ab", text.Text);
        Assert.Equal(new Vector2(100, 50), text.Position);
        // The underline must be the first rectangle drawn: this index and the Skip(1) below both
        // rely on it to tell it from the icon.
        var underline = _draw.Rects[0];
        Assert.Equal(100f, underline.Rect.X);
        Assert.Equal(20f, underline.Rect.Width);
        Assert.True(underline.Rect.Y > 50 + 20 * RichTextRenderer.Ascent);
        Assert.True(_draw.Rects.Count > 2);
        // The icon follows the 20 wide text, so its pieces must start between 100 + 20 = 120 and
        // 120 + 22 = 142.
        Assert.All(_draw.Rects.Skip(1), r => Assert.InRange(r.Rect.X, 120f, 142f));
    }

    [Fact]
    public void Unknown_icons_are_drawn_as_a_lettered_badge()
    {
        _renderer.Draw(_draw, "<sprite name=\"Zeppelin\">", Vector2.Zero, new TextStyle(20, Ink));
        Assert.Equal("Z", Assert.Single(_draw.Texts).Text);
    }

    [Fact]
    public void An_empty_text_has_one_empty_line_of_the_base_height()
    {
        var layout = Layout("");
        Assert.Single(layout.Lines);
        Assert.Empty(layout.Items);
        // An empty label has no width but keeps a line's height, so what is laid out below it
        // doesn't jump when its text is cleared.
        Assert.Equal(0f, layout.Size.X);
        Assert.True(layout.Size.Y > 0);
    }

    [Fact]
    public void A_run_after_a_blank_and_a_colour_change_starts_where_one_drawn_text_would_put_it()
    {
        // A surface like the window's: a gap between neighbouring glyphs that a measure leaves out after the last one.
        var spaced = new GappedDrawContext(glyph: 10f, gap: 2f);
        var layout = _renderer.Layout(spaced, "The end. <color=#4A86E8>Thanks</color>", new TextStyle(20, Ink));

        Assert.Equal(new[] { "The end. ", "Thanks" }, Runs(layout));
        // "The end. " is nine glyphs drawn in one call: the next glyph follows after nine advances of glyph and gap.
        Assert.Equal(9 * 12f, layout.Items[1].Position.X);
        // Splitting into coloured runs must not change the total: 15 glyphs of 10 with 14 gaps of
        // 2 give 178, just as for the undivided text.
        Assert.Equal(spaced.MeasureText("The end. Thanks", 20).X, layout.Size.X);
    }

    [Fact]
    public void A_word_that_fits_by_its_ink_stays_on_the_line_despite_the_gap_after_it()
    {
        var spaced = new GappedDrawContext(glyph: 10f, gap: 2f);
        // Five glyphs and four gaps make 58. Counting the gap after the last glyph would make 60
        // and break a line that fits, while at 57 the break is right.
        var width = spaced.MeasureText("ab cd", 20).X;

        Assert.Single(_renderer.Layout(spaced, "ab cd", new TextStyle(20, Ink), width).Lines);
        Assert.Equal(2, _renderer.Layout(spaced, "ab cd", new TextStyle(20, Ink), width - 1).Lines.Count);
    }

    private sealed class GappedDrawContext(float glyph, float gap) : IDrawContext
    {
        public int Width => 800;
        public int Height => 600;
        public void Clear(Rgba colour) { }
        public void FillRect(RectF rect, Rgba colour, float cornerRadius = 0f) { }
        public void DrawText(string text, Vector2 position, float size, Rgba colour) { }
        /// <summary>
        /// Gaps are counted between glyphs, one fewer than the glyphs: "ab" is 10 + 2 + 10 = 22.
        /// Empty text is handled apart because the formula would give minus one gap.
        /// </summary>
        public Vector2 MeasureText(string text, float size) => new(text.Length == 0 ? 0 : text.Length * glyph + (text.Length - 1) * gap, size);
        /// <summary>
        /// Reports the gap that MeasureText leaves out at the end, which is needed to place one run
        /// after another as if both were a single text.
        /// </summary>
        public float GlyphGap(float size) => gap;
    }
}

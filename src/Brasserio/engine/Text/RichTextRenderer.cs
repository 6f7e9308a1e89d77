/*
 * Turns markup into positioned items in stages and then paints them. Layout asks RichTextParser
 * for atoms, gathers them into words and fills lines up to the given width; Place gives each line
 * its height, baseline and alignment, and Merge joins equal neighbouring runs. Positions in the
 * resulting RichTextLayout are relative to the text's origin, so one layout can be drawn
 * repeatedly at different places. No state is kept between calls: Measure and the Draw that takes
 * markup lay the text out anew each time.
 */
using System.Numerics;

namespace Brasserio.Engine.Text;

/// <summary>
/// Lays marked-up text into lines through the drawing surface's own text measure, then draws the runs, underlines
/// and inline icons. Lines break at blanks (never inside &lt;nobr&gt;), between East Asian characters and at "\n".
/// </summary>
public sealed class RichTextRenderer : ITextRenderer
{
    // Where a glyph box's baseline sits, as a share of the font size; the rest is the descent.
    internal const float Ascent = 0.8f;
    internal const float Descent = 0.25f;
    internal const float SpriteAdvance = 1.1f;

    public Vector2 Measure(IDrawContext context, string markup, TextStyle style, float maxWidth = float.PositiveInfinity) =>
        Layout(context, markup, style, maxWidth).Size;

    public RichTextLayout Draw(IDrawContext context, string markup, Vector2 origin, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var layout = Layout(context, markup, style, maxWidth);
        Draw(context, layout, origin);
        return layout;
    }

    public void Draw(IDrawContext context, RichTextLayout layout, Vector2 origin)
    {
        foreach (var item in layout.Items)
        {
            var at = origin + item.Position;
            if (item.Kind == RichTextItemKind.Sprite)
            {
                var box = item.Size * 0.95f;
                // At size 20 the item is 22 wide and the icon 19 square, so it sits 1.5 in from
                // either side and 1 down.
                InlineIcons.Draw(context, item.Content, new RectF(at.X + (item.Width - box) / 2f, at.Y + item.Size * 0.05f, box, box));
                continue;
            }
            // Slanting is an optional ability of the surface; without it the run is drawn upright.
            if (item.Italic && context is IItalicTextDrawer italic) italic.DrawTextItalic(item.Content, at, item.Size, item.Colour);
            else context.DrawText(item.Content, at, item.Size, item.Colour);
            if (item.Underline)
            {
                var thickness = MathF.Max(1f, item.Size / 16f);
                context.FillRect(new RectF(at.X, at.Y + item.Size * (Ascent + 0.08f), item.Width, thickness), item.Colour);
            }
        }
    }

    /// <summary>
    /// Widths come from the context's own measure, so a layout fits only a surface that measures
    /// alike. An infinite maxWidth wraps nothing, and empty text still gives one line of the
    /// style's height.
    /// </summary>
    public RichTextLayout Layout(IDrawContext context, string markup, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        var atoms = RichTextParser.Parse(markup, style);
        var lines = new List<List<Placed>>();
        var current = new List<Placed>();
        // Blanks wait here until a word follows. A wrap, a line feed or the end of the text
        // discards them, so they do not widen a line's end; those opening the text or following a
        // line feed are kept as an indent.
        var pendingSpaces = new List<Placed>();
        var x = 0f;

        var i = 0;
        while (i < atoms.Count)
        {
            var atom = atoms[i];
            if (atom.Kind == AtomKind.NewLine)
            {
                current.Add(new Placed(atom, 0f, 0f, 0f)); // keeps the line's height when it is empty
                lines.Add(current);
                current = new List<Placed>();
                pendingSpaces.Clear();
                x = 0f;
                i++;
                continue;
            }
            if (atom.Kind == AtomKind.Space)
            {
                pendingSpaces.Add(new Placed(atom, 0f, Width(context, atom), Advance(context, atom)));
                i++;
                continue;
            }

            // A word: atoms up to the next blank, line break or break opportunity.
            var word = new List<Placed>();
            var wordWidth = 0f;
            // The first atom is taken unchecked, since it may itself carry BreakBefore and the
            // word must not stay empty.
            do
            {
                word.Add(new Placed(atoms[i], wordWidth, Width(context, atoms[i]), Advance(context, atoms[i])));
                wordWidth += word[^1].Advance;
                i++;
            } while (i < atoms.Count && atoms[i].Kind is AtomKind.Text or AtomKind.Sprite && !atoms[i].BreakBefore);

            var spaceWidth = pendingSpaces.Sum(s => s.Advance);
            var wordInk = word[^1].X + word[^1].Width;
            // The gap after the word's last glyph does not count. With x = 50, a blank of 5 and a
            // word of 46, 101 exceeds a maxWidth of 100 and the word moves down. On an empty line
            // a word is placed even if too wide.
            if (current.Any(p => p.Atom.Kind != AtomKind.NewLine) && x + spaceWidth + wordInk > maxWidth)
            {
                lines.Add(current);
                current = new List<Placed>();
                x = 0f;
            }
            else
            {
                foreach (var space in pendingSpaces)
                {
                    current.Add(space with { X = x });
                    x += space.Advance;
                }
            }
            pendingSpaces.Clear();
            foreach (var part in word) current.Add(part with { X = x + part.X });
            x += wordWidth;
        }
        // A closing line feed adds no empty line: "A\n" gives one line, "A\n\nB" gives three.
        if (current.Count > 0 || lines.Count == 0) lines.Add(current);

        return Place(lines, style, maxWidth);
    }

    private static RichTextLayout Place(List<List<Placed>> lines, TextStyle style, float maxWidth)
    {
        var placedLines = new List<RichTextLine>();
        var items = new List<RichTextItem>();
        var links = new List<RichTextLink>();
        var top = 0f;
        for (var n = 0; n < lines.Count; n++)
        {
            var line = lines[n];
            // Sizes share one baseline: with 20 and 40 on a line the ascent is 32, so the smaller
            // run starts 16 below the line's top. VOffset is left out, so a raised run does not
            // make the line taller.
            var ascent = line.Count == 0 ? style.Size * Ascent : line.Max(p => p.Atom.Style.Size * Ascent);
            var descent = line.Count == 0 ? style.Size * Descent : line.Max(p => p.Atom.Style.Size * Descent);
            var height = (ascent + descent) * style.LineSpacing;
            var baseline = top + ascent;
            var width = line.Count == 0 ? 0f : line.Max(p => p.X + p.Width);
            // Without a finite width there is no edge to align to. A centred line of 60 in 100
            // moves by 20.
            var shift = !float.IsFinite(maxWidth) ? 0f : style.Align switch
            {
                TextAlign.Center => (maxWidth - width) / 2f,
                TextAlign.Right => maxWidth - width,
                _ => 0f,
            };
            placedLines.Add(new RichTextLine(top, height, baseline, width));

            foreach (var run in Merge(line))
            {
                var s = run.Atom.Style;
                var position = new Vector2(run.X + shift, baseline - s.Size * Ascent - s.VOffset);
                var kind = run.Atom.Kind == AtomKind.Sprite ? RichTextItemKind.Sprite : RichTextItemKind.Text;
                items.Add(new RichTextItem(kind, run.Atom.Content, position, run.Width, s.Size, s.Colour, n, s.Italic, s.Underline, s.Link));
                // One box for each run: a link that wraps or changes style gets several with the
                // same id.
                if (s.Link is not null)
                    links.Add(new RichTextLink(s.Link, new RectF(position.X, position.Y, run.Width, s.Size)));
            }
            top += height;
        }
        return new RichTextLayout(placedLines, items, links);
    }

    // Neighbouring glyph runs of one style become one draw call; blanks at a line's end are dropped.
    private static IEnumerable<Placed> Merge(List<Placed> line)
    {
        var end = line.Count;
        while (end > 0 && line[end - 1].Atom.Kind is AtomKind.Space or AtomKind.NewLine) end--;
        Placed? open = null;
        for (var k = 0; k < end; k++)
        {
            var p = line[k];
            if (p.Atom.Kind == AtomKind.NewLine) continue;
            if (p.Atom.Kind == AtomKind.Sprite)
            {
                // The open run goes out before the icon, which keeps the items in reading order.
                if (open is { } o) yield return o;
                open = null;
                yield return p;
                continue;
            }
            if (open is { } run && run.Atom.Style == p.Atom.Style)
            {
                // Measured from the run's start to this piece's end, so the gaps between the
                // pieces are included.
                open = run with { Atom = run.Atom with { Content = run.Atom.Content + p.Atom.Content }, Width = p.X + p.Width - run.X };
                continue;
            }
            if (open is { } done) yield return done;
            open = p with { Atom = p.Atom with { Kind = AtomKind.Text } };
        }
        if (open is { } last) yield return last;
    }

    private static float Width(IDrawContext context, Atom atom) => atom.Kind switch
    {
        AtomKind.Sprite => atom.Style.Size * SpriteAdvance,
        AtomKind.NewLine => 0f,
        _ => context.MeasureText(atom.Content, atom.Style.Size).X,
    };

    // Glyph pieces are measured one by one, and a measure leaves out the gap after its last glyph: without it each
    // piece would start a little early, and a blank between two runs could all but vanish.
    private static float Advance(IDrawContext context, Atom atom) =>
        Width(context, atom) + (atom.Kind is AtomKind.Text or AtomKind.Space ? context.GlyphGap(atom.Style.Size) : 0f);

    /// <summary>
    /// X counts from the word's start until Layout adds the line's x. Width ends at the last glyph
    /// and serves fitting and alignment; Advance adds the gap and sets where the next piece starts.
    /// </summary>
    private readonly record struct Placed(Atom Atom, float X, float Width, float Advance);
}

using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Engine.Text;

/// <summary>
/// Draws a label's text as rich text (colours, sizes, inline icons), placed in its rectangle by the label's anchor:
/// wrapped to the label's width, or on one line (an amount with its icon must never break).
/// </summary>
public sealed class RichLabelRenderer : ILabelRenderer
{
    public static readonly RichLabelRenderer Instance = new(wrap: true);
    public static readonly RichLabelRenderer SingleLine = new(wrap: false);

    // Labels are drawn every frame but change rarely: each text is parsed and laid out once per change of its text,
    // style or width. Bounded, so texts that keep changing (a counter) cannot pile up.
    private const int CacheLimit = 512;

    private readonly RichTextRenderer _rich = new();
    private readonly Dictionary<LayoutKey, RichTextLayout> _layouts = new();
    private readonly bool _wrap;

    private RichLabelRenderer(bool wrap) => _wrap = wrap;

    public Vector2 Measure(IDrawContext draw, string text, float size) =>
        _rich.Measure(draw, text, new TextStyle(size, Palette.Ink));

    public bool WrapsToWidth => _wrap;

    public Vector2 MeasureIn(IDrawContext draw, string text, float size, float width) =>
        _wrap ? Layout(draw, text, new TextStyle(size, Palette.Ink), width).Size : Measure(draw, text, size);

    public void Draw(IDrawContext draw, string text, RectF rect, float size, Rgba colour, TextAnchor alignment)
    {
        if (text.Length == 0) return;
        var style = new TextStyle(size, colour, (TextAlign)((int)alignment % 3));
        var layout = Layout(draw, text, style, _wrap ? rect.Width : float.PositiveInfinity);
        var at = ILabelRenderer.Place(rect, layout.Size, alignment);
        // Laid out at the label's width, each line is already aligned across it; one line is placed here.
        _rich.Draw(draw, layout, new Vector2(_wrap ? rect.X : at.X, at.Y));
    }

    // The wrapped layout is the one drawn, so its size is where the words are; it is cached like the drawing's.
    public RectF Words(IDrawContext draw, string text, RectF rect, float size, TextAnchor alignment)
    {
        if (text.Length == 0) return new RectF(rect.X, rect.Y, 0f, 0f);
        var style = new TextStyle(size, Palette.Ink, (TextAlign)((int)alignment % 3));
        var layout = Layout(draw, text, style, _wrap ? rect.Width : float.PositiveInfinity);
        // The last line's spacing below its letters is no part of the words.
        var height = layout.Lines.Count == 0 ? 0f : layout.Size.Y - layout.Lines[^1].Height * (1f - 1f / style.LineSpacing);
        return ILabelRenderer.Place(rect, new Vector2(MathF.Min(layout.Size.X, rect.Width), MathF.Min(height, rect.Height)), alignment);
    }

    /// <summary>The label's layout, made once for each text, style, width and drawing context (the fonts it measures with).</summary>
    public RichTextLayout Layout(IDrawContext draw, string text, TextStyle style, float width)
    {
        var key = new LayoutKey(text, style, width, draw);
        // The shared renderers serve every tree of the process (tests run several games side by side).
        lock (_layouts)
        {
            if (_layouts.TryGetValue(key, out var layout)) return layout;
            if (_layouts.Count >= CacheLimit) _layouts.Clear();
            layout = _rich.Layout(draw, text, style, width);
            _layouts[key] = layout;
            return layout;
        }
    }

    private readonly record struct LayoutKey(string Text, TextStyle Style, float Width, IDrawContext Draw);
}

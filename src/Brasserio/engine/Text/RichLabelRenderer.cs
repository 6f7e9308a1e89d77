using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Engine.Text;

/// <summary>
/// Draws a label's text as rich text (colours, sizes, inline icons), wrapped to the label's width and placed in
/// its rectangle by the label's anchor.
/// </summary>
public sealed class RichLabelRenderer : Ui.ITextRenderer
{
    public static readonly RichLabelRenderer Instance = new();

    private readonly RichTextRenderer _rich = new();

    public Vector2 Measure(IDrawContext draw, string text, float size) =>
        _rich.Measure(draw, text, new TextStyle(size, Palette.Ink));

    public void Draw(IDrawContext draw, string text, RectF rect, float size, Rgba colour, TextAnchor alignment)
    {
        if (text.Length == 0) return;
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var style = new TextStyle(size, colour, (TextAlign)column);
        // Laid out at the label's width, each line is already aligned across it.
        var layout = _rich.Layout(draw, text, style, rect.Width);
        var y = row switch
        {
            0 => rect.Y,
            1 => rect.Y + (rect.Height - layout.Size.Y) / 2f,
            _ => rect.Bottom - layout.Size.Y,
        };
        _rich.Draw(draw, layout, new Vector2(rect.X, y));
    }
}

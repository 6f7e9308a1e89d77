/*
 * Draws marked-up text inside a rectangle through one rich text renderer. Draw lays the text out
 * first, because the size of the layout is needed to place it by its anchor.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.CurrencyGain;

/// <summary>Lets a label show marked-up text, so an amount carries its currency's inline icon.</summary>
public sealed class InlineIconTextRenderer : Brasserio.Engine.Ui.ITextRenderer
{
    public static readonly InlineIconTextRenderer Instance = new();

    private readonly RichTextRenderer _rich = new();

    public Vector2 Measure(IDrawContext draw, string text, float size) => _rich.Measure(draw, text, new TextStyle(size, Theme.Text));

    public void Draw(IDrawContext draw, string text, RectF rect, float size, Rgba colour, TextAnchor alignment)
    {
        if (text.Length == 0) return;
        var layout = _rich.Layout(draw, text, new TextStyle(size, colour));
        // The anchor is read as a grid of three columns, numbered row by row: value 5 gives column
        // 2 and row 1, so the text ends at the right edge, halfway down.
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var x = column switch
        {
            0 => rect.X,
            1 => rect.X + (rect.Width - layout.Size.X) / 2f,
            _ => rect.Right - layout.Size.X,
        };
        var y = row switch
        {
            0 => rect.Y,
            1 => rect.Y + (rect.Height - layout.Size.Y) / 2f,
            _ => rect.Bottom - layout.Size.Y,
        };
        _rich.Draw(draw, layout, new Vector2(x, y));
    }
}

/*
 * Draws marked-up text wrapped to a rectangle's width and aligned inside it, leaving layout and
 * drawing to a RichTextRenderer. Draw lays the text out first, because the height of the wrapped
 * lines decides where the block starts.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.InstantBonuses;

/// <summary>Lets a label show marked-up text broken into lines at the label's width, for prompts longer than a line.</summary>
public sealed class MarkupLabelRenderer : Brasserio.Engine.Ui.ITextRenderer
{
    public static readonly MarkupLabelRenderer Instance = new();

    private readonly RichTextRenderer _renderer = new();

    /// <summary>
    /// No width is passed, so the result does not account for the wrapping that Draw applies.
    /// </summary>
    public Vector2 Measure(IDrawContext draw, string text, float size) => _renderer.Measure(draw, text, new TextStyle(size, default));

    public void Draw(IDrawContext draw, string text, RectF rect, float size, Rgba colour, TextAnchor alignment)
    {
        // The anchor's number is read as row times 3 plus column, so 5 gives column 2 and row 1.
        // The column is cast straight to TextAlign, so the two enums must keep matching orders.
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var style = new TextStyle(size, colour, (TextAlign)column);
        var layout = _renderer.Layout(draw, text, style, rect.Width);
        // Rows 0, 1 and 2 put the block at the top, middle and bottom: 40 of text in a height of
        // 100 starts 0, 30 or 60 down. Text taller than the rectangle makes the offset negative in
        // rows 1 and 2, so it starts above the top edge.
        var y = rect.Y + row * (rect.Height - layout.Size.Y) / 2f;
        _renderer.Draw(draw, layout, new Vector2(rect.X, y));
    }
}

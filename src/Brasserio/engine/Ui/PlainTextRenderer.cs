/*
 * Splits text at line feeds and stacks the lines downwards; Measure and Draw share one height
 * formula, so the block is placed at the height it was measured.
 */
using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>Draws text as it stands, line by line, aligned in the rectangle.</summary>
public sealed class PlainTextRenderer : ILabelRenderer
{
    public const float LineSpacing = 1.2f;
    public static readonly PlainTextRenderer Instance = new();

    public Vector2 Measure(IDrawContext draw, string text, float size)
    {
        var lines = text.Split('\n');
        var width = lines.Max(l => draw.MeasureText(l, size).X);
        // The last line adds no spacing below itself: three lines at size 20 give 24 × 2 + 20 =
        // 68.
        return new Vector2(width, size * LineSpacing * (lines.Length - 1) + size);
    }

    public void Draw(IDrawContext draw, string text, RectF rect, float size, Rgba colour, TextAnchor alignment)
    {
        if (text.Length == 0) return;
        var lines = text.Split('\n');
        var height = size * LineSpacing * (lines.Length - 1) + size;
        var y = ILabelRenderer.Place(rect, new Vector2(0f, height), alignment).Y;
        foreach (var line in lines)
        {
            // Placed by its own width, so lines of different lengths centre or right-align
            // separately.
            var x = ILabelRenderer.Place(rect, new Vector2(draw.MeasureText(line, size).X, 0f), alignment).X;
            draw.DrawText(line, new Vector2(x, y), size, colour);
            y += size * LineSpacing;
        }
    }
}

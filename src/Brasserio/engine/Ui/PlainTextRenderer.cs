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
        return new Vector2(width, size * LineSpacing * (lines.Length - 1) + size);
    }

    public void Draw(IDrawContext draw, string text, RectF rect, float size, Rgba colour, TextAnchor alignment)
    {
        if (text.Length == 0) return;
        var lines = text.Split('\n');
        var height = size * LineSpacing * (lines.Length - 1) + size;
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var y = row switch
        {
            0 => rect.Y,
            1 => rect.Y + (rect.Height - height) / 2f,
            _ => rect.Bottom - height,
        };
        foreach (var line in lines)
        {
            var width = draw.MeasureText(line, size).X;
            var x = column switch
            {
                0 => rect.X,
                1 => rect.X + (rect.Width - width) / 2f,
                _ => rect.Right - width,
            };
            draw.DrawText(line, new Vector2(x, y), size, colour);
            y += size * LineSpacing;
        }
    }
}

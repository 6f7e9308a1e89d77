using System.Numerics;
using Brasserio.Engine;

namespace Brasserio.Services.SceneManagement;

/// <summary>Text placement the scene views share.</summary>
internal static class SceneViewText
{
    public const float TitleSize = 64f;
    public const float BodySize = 22f;
    public const float SmallSize = 16f;
    public const float Margin = 16f;

    public static void Centred(IDrawContext draw, string text, float y, float size, Rgba colour)
    {
        var measured = draw.MeasureText(text, size);
        draw.DrawText(text, new Vector2(draw.Width / 2f - measured.X / 2f, y), size, colour);
    }

    /// <summary>
    /// Draws the text centred, broken at its own line breaks and wrapped at words to the width; a line that still
    /// does not fit is cut by the clip. Stops before <paramref name="bottom"/>; returns the y below the last line drawn.
    /// </summary>
    public static float CentredWrapped(IDrawContext draw, string text, float y, float size, Rgba colour, float width, float bottom)
    {
        var lineHeight = size * 1.3f;
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.TrimEnd().Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && draw.MeasureText(candidate, size).X > width)
                {
                    if (y + lineHeight > bottom) return y;
                    Centred(draw, line, y, size, colour);
                    y += lineHeight;
                    line = word;
                }
                else line = candidate;
            }
            if (y + lineHeight > bottom) return y;
            Centred(draw, line, y, size, colour);
            y += lineHeight;
        }
        return y;
    }

    /// <summary>The version line in the bottom-right corner, on a plate of the background so it reads over the world too.</summary>
    public static void VersionLine(IDrawContext draw, string versionLine, Rgba colour)
    {
        var measured = draw.MeasureText(versionLine, SmallSize);
        var at = new Vector2(draw.Width - measured.X - Margin, draw.Height - measured.Y - Margin);
        const float pad = 4f;
        draw.FillRect(new RectF(at.X - pad, at.Y - pad, measured.X + 2 * pad, measured.Y + 2 * pad), Palette.Background, pad);
        draw.DrawText(versionLine, at, SmallSize, colour);
    }
}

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

    /// <summary>The version line in the bottom-right corner.</summary>
    public static void VersionLine(IDrawContext draw, string versionLine, Rgba colour)
    {
        var measured = draw.MeasureText(versionLine, SmallSize);
        draw.DrawText(versionLine, new Vector2(draw.Width - measured.X - Margin, draw.Height - measured.Y - Margin), SmallSize, colour);
    }
}

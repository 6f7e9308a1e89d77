using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>Draws through Raylib: the only place our shapes and text become pixels.</summary>
public sealed class RaylibDrawContext : IDrawContext, IItalicTextDrawer, IDisposable
{
    private readonly RaylibFonts _fonts;

    public RaylibDrawContext()
    {
        _fonts = RaylibFonts.Load();
    }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public void Clear(Rgba colour) => Raylib.ClearBackground(ToColor(colour));

    public void FillRect(RectF rect, Rgba colour, float cornerRadius = 0f)
    {
        var r = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        var shortest = MathF.Min(rect.Width, rect.Height);
        if (cornerRadius <= 0f || shortest <= 0f) Raylib.DrawRectangleRec(r, ToColor(colour));
        else Raylib.DrawRectangleRounded(r, MathF.Min(1f, cornerRadius * 2f / shortest), 8, ToColor(colour));
    }

    public void DrawText(string text, Vector2 position, float size, Rgba colour) =>
        _fonts.DrawText(text, position, size, Spacing(size), ToColor(colour));

    public void DrawTextItalic(string text, Vector2 position, float size, Rgba colour) =>
        _fonts.DrawTextItalic(text, position, size, Spacing(size), ToColor(colour));

    public Vector2 MeasureText(string text, float size) => _fonts.MeasureText(text, size, Spacing(size));

    private static float Spacing(float size) => size / 32f;

    private static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);

    public void Dispose() => _fonts.Dispose();
}

using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>Draws through Raylib: the only place our shapes and text become pixels.</summary>
public sealed class RaylibDrawContext : IDrawContext, IItalicTextDrawer, IDisposable
{
    private readonly RaylibFonts _fonts;
    private readonly Stack<RectF> _clips = new();

    public RaylibDrawContext() : this(RaylibFonts.Plan())
    {
    }

    /// <param name="fonts">The fonts' plan, read ahead of the open window.</param>
    public RaylibDrawContext(FontPlan fonts)
    {
        _fonts = RaylibFonts.Load(fonts);
    }

    /// <summary>Shapes and texts handed to Raylib since the start, each gradient band and rounded corner pair as one.</summary>
    public long Calls { get; private set; }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public void Clear(Rgba colour)
    {
        Calls++;
        Raylib.ClearBackground(ToColor(colour));
    }

    public void FillRect(RectF rect, Rgba colour, float cornerRadius = 0f)
    {
        Calls++;
        var r = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        var shortest = MathF.Min(rect.Width, rect.Height);
        // Under a pixel and a half a rounded corner cannot be told from a square one.
        if (cornerRadius < 1.5f || shortest <= 0f) Raylib.DrawRectangleRec(r, ToColor(colour));
        else RoundedRect.Fill(r, MathF.Min(1f, cornerRadius * 2f / shortest), CornerSegments(MathF.Min(cornerRadius, shortest / 2f)), ToColor(colour));
    }

    public void FillRectGradient(RectF rect, Rgba top, Rgba bottom, float cornerRadius = 0f)
    {
        var corner = MathF.Min(cornerRadius, MathF.Min(rect.Width, rect.Height) / 2f);
        if (corner > 0f)
        {
            FillRect(rect with { Height = 2f * corner }, top, corner);
            FillRect(rect with { Y = rect.Bottom - 2f * corner, Height = 2f * corner }, bottom, corner);
        }
        var height = rect.Height - 2f * corner;
        if (height <= 0f) return;
        Calls++;
        Raylib.DrawRectangleGradientV((int)MathF.Round(rect.X), (int)MathF.Round(rect.Y + corner), (int)MathF.Round(rect.Width), (int)MathF.Ceiling(height),
            ToColor(top), ToColor(bottom));
    }

    public void FillRectCorners(RectF rect, Rgba topLeft, Rgba topRight, Rgba bottomRight, Rgba bottomLeft)
    {
        Calls++;
        Raylib.DrawRectangleGradientEx(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), ToColor(topLeft), ToColor(bottomLeft), ToColor(topRight), ToColor(bottomRight));
    }

    public void DrawText(string text, Vector2 position, float size, Rgba colour)
    {
        Calls++;
        _fonts.DrawText(text, position, size, Spacing(size), ToColor(colour));
    }

    public void DrawTextItalic(string text, Vector2 position, float size, Rgba colour)
    {
        Calls++;
        _fonts.DrawTextItalic(text, position, size, Spacing(size), ToColor(colour));
    }

    public Vector2 MeasureText(string text, float size) => _fonts.MeasureText(text, size, Spacing(size));

    public float GlyphGap(float size) => Spacing(size);

    public void FillCircle(Vector2 centre, float radius, Rgba colour)
    {
        Calls++;
        Raylib.DrawCircleV(centre, radius, ToColor(colour));
    }

    // Raylib draws only corners that turn one way on the screen, so the other order is swapped.
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour)
    {
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, ToColor(colour));
    }

    public void DrawRectOutline(RectF rect, Rgba colour, float thickness, float cornerRadius = 0f)
    {
        Calls++;
        var r = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        var shortest = MathF.Min(rect.Width, rect.Height);
        if (cornerRadius <= 0f || shortest <= 0f) Raylib.DrawRectangleLinesEx(r, thickness, ToColor(colour));
        else Raylib.DrawRectangleRoundedLinesEx(r, MathF.Min(1f, cornerRadius * 2f / shortest), CornerSegments(MathF.Min(cornerRadius, shortest / 2f)), thickness, ToColor(colour));
    }

    public void DrawCircleOutline(Vector2 centre, float radius, Rgba colour, float thickness)
    {
        Calls++;
        Raylib.DrawRing(centre, MathF.Max(0f, radius - thickness), radius, 0f, 360f, 48, ToColor(colour));
    }

    public void DrawTexture(ITexture texture, RectF source, RectF destination, Rgba tint)
    {
        if (texture is not RaylibTexture { IsDisposed: false } raylib) return;
        Calls++;
        // A render texture is upside down, and its pixels are premultiplied.
        var from = new Rectangle(source.X, raylib.Height - source.Y - source.Height, source.Width, -source.Height);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(raylib.Target.Texture, from, new Rectangle(destination.X, destination.Y, destination.Width, destination.Height),
            System.Numerics.Vector2.Zero, 0f, new Color(tint.A, tint.A, tint.A, tint.A));
        Raylib.EndBlendMode();
    }

    public void PushClip(RectF rect)
    {
        if (_clips.Count > 0) rect = _clips.Peek().Intersect(rect);
        _clips.Push(rect);
        Scissor(rect);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) throw new InvalidOperationException("No clip to pop.");
        _clips.Pop();
        Raylib.EndScissorMode();
        if (_clips.Count > 0) Scissor(_clips.Peek());
    }

    public void PushRotation(Vector2 pivot, float degrees)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(pivot.X, pivot.Y, 0f);
        Rlgl.Rotatef(degrees, 0f, 0f, 1f);
        Rlgl.Translatef(-pivot.X, -pivot.Y, 0f);
    }

    public void PopRotation() => Rlgl.PopMatrix();

    private static void Scissor(RectF rect) =>
        Raylib.BeginScissorMode((int)MathF.Floor(rect.X), (int)MathF.Floor(rect.Y), (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));

    // A corner of a few pixels looks the same with one or three segments as with eight: on a software renderer the
    // triangles saved are most of a crowded world's drawing time.
    private static int CornerSegments(float radius) => radius < 7f ? 2 : radius < 14f ? 3 : radius < 28f ? 5 : 8;

    private static float Spacing(float size) => size / 32f;

    private static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);

    public void Dispose() => _fonts.Dispose();
}

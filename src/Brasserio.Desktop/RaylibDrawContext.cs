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
    // The top clip as Raylib was given it.
    private ScissorBox _scissor;
    private int _rotations;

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
        if (Unseen(rect)) return;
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
        if (height <= 0f || Unseen(rect)) return;
        Calls++;
        Raylib.DrawRectangleGradientV((int)MathF.Round(rect.X), (int)MathF.Round(rect.Y + corner), (int)MathF.Round(rect.Width), (int)MathF.Ceiling(height),
            ToColor(top), ToColor(bottom));
    }

    public void FillRectCorners(RectF rect, Rgba topLeft, Rgba topRight, Rgba bottomRight, Rgba bottomLeft)
    {
        if (Unseen(rect)) return;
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
        if (Unseen(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius)) return;
        Calls++;
        Raylib.DrawCircleV(centre, radius, ToColor(colour));
    }

    // Raylib draws only corners that turn one way on the screen, so the other order is swapped.
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour)
    {
        if (Unseen(MathF.Min(a.X, MathF.Min(b.X, c.X)), MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.X, MathF.Max(b.X, c.X)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)))) return;
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, ToColor(colour));
    }

    public void DrawRectOutline(RectF rect, Rgba colour, float thickness, float cornerRadius = 0f)
    {
        // A rounded outline lies outside its rectangle, a square one inside.
        if (Unseen(rect.Inflate(MathF.Max(0f, thickness)))) return;
        Calls++;
        var r = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        var shortest = MathF.Min(rect.Width, rect.Height);
        if (cornerRadius <= 0f || shortest <= 0f) Raylib.DrawRectangleLinesEx(r, thickness, ToColor(colour));
        else Raylib.DrawRectangleRoundedLinesEx(r, MathF.Min(1f, cornerRadius * 2f / shortest), CornerSegments(MathF.Min(cornerRadius, shortest / 2f)), thickness, ToColor(colour));
    }

    public void DrawCircleOutline(Vector2 centre, float radius, Rgba colour, float thickness)
    {
        if (Unseen(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius)) return;
        Calls++;
        Raylib.DrawRing(centre, MathF.Max(0f, radius - thickness), radius, 0f, 360f, 48, ToColor(colour));
    }

    public void DrawTexture(ITexture texture, RectF source, RectF destination, Rgba tint)
    {
        if (texture is not RaylibTexture { IsDisposed: false } raylib || Unseen(destination)) return;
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
        _rotations++;
        Rlgl.PushMatrix();
        Rlgl.Translatef(pivot.X, pivot.Y, 0f);
        Rlgl.Rotatef(degrees, 0f, 0f, 1f);
        Rlgl.Translatef(-pivot.X, -pivot.Y, 0f);
    }

    public void PopRotation()
    {
        _rotations--;
        Rlgl.PopMatrix();
    }

    private void Scissor(RectF rect)
    {
        _scissor = ScissorBox.Of(rect);
        Raylib.BeginScissorMode(_scissor.X, _scissor.Y, _scissor.Width, _scissor.Height);
    }

    private bool Unseen(RectF rect) => Unseen(rect.X, rect.Y, rect.Right, rect.Bottom);

    // A shape wholly outside the clip would leave no pixel: it is not handed to Raylib, whose work on a software
    // renderer grows with every triangle, kept or cut. A zoomed-in restaurant has most of its world outside. Under a
    // rotation a shape's own corners do not say where it lands, so it is drawn.
    private bool Unseen(float left, float top, float right, float bottom) =>
        _clips.Count > 0 && _rotations == 0 && _scissor.Hides(left, top, right, bottom);

    // A corner of a few pixels looks the same with one or three segments as with eight: on a software renderer the
    // triangles saved are most of a crowded world's drawing time.
    private static int CornerSegments(float radius) => radius < 7f ? 2 : radius < 14f ? 3 : radius < 28f ? 5 : 8;

    private static float Spacing(float size) => size / 32f;

    private static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);

    public void Dispose() => _fonts.Dispose();
}

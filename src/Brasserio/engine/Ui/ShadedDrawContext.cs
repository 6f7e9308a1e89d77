/*
 * Wraps another draw context and recolours shapes and text on their way to it, leaving geometry
 * untouched. Begin stores the target and the shading, and must run before any other call, since
 * there is no target until then. One instance can be reused: what Begin sets holds until the next
 * Begin. Sizes and text measurements come straight from the target, and Clear passes its colour
 * unshaded.
 */
using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>Hands a picture's shapes on to the frame's context through the image's tint, material and fade.</summary>
internal sealed class ShadedDrawContext : IDrawContext
{
    private IDrawContext _target = null!;
    private UiMaterial? _material;
    private float _alpha = 1f;
    private Rgba _tint = Palette.White;

    public void Begin(IDrawContext target, UiMaterial? material, float alpha) => Begin(target, material, alpha, Palette.White);

    public void Begin(IDrawContext target, UiMaterial? material, float alpha, Rgba tint) =>
        (_target, _material, _alpha, _tint) = (target, material, alpha, tint);

    private Rgba Shade(Rgba colour)
    {
        // Integer division rounds down: channel 200 under tint 128 gives 25600 / 255 = 100. A
        // white tint would change nothing, so it skips the sums.
        var tinted = _tint == Palette.White ? colour
            : new Rgba((byte)(colour.R * _tint.R / 255), (byte)(colour.G * _tint.G / 255), (byte)(colour.B * _tint.B / 255), (byte)(colour.A * _tint.A / 255));
        var faded = tinted.WithAlpha(_alpha);
        // The material comes last, so it receives the colour already tinted and faded; without one
        // that colour is used as it is.
        return _material?.Apply(faded) ?? faded;
    }

    public int Width => _target.Width;
    public int Height => _target.Height;
    public void Clear(Rgba colour) => _target.Clear(colour);
    public void FillRect(RectF rect, Rgba colour, float cornerRadius = 0f) => _target.FillRect(rect, Shade(colour), cornerRadius);
    public void DrawText(string text, Vector2 position, float size, Rgba colour) => _target.DrawText(text, position, size, Shade(colour));
    public Vector2 MeasureText(string text, float size) => _target.MeasureText(text, size);

    public float GlyphGap(float size) => _target.GlyphGap(size);
    public void FillCircle(Vector2 centre, float radius, Rgba colour) => _target.FillCircle(centre, radius, Shade(colour));
    public void DrawRectOutline(RectF rect, Rgba colour, float thickness, float cornerRadius = 0f) =>
        _target.DrawRectOutline(rect, Shade(colour), thickness, cornerRadius);
    public void DrawCircleOutline(Vector2 centre, float radius, Rgba colour, float thickness) =>
        _target.DrawCircleOutline(centre, radius, Shade(colour), thickness);
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour) => _target.FillTriangle(a, b, c, Shade(colour));
}

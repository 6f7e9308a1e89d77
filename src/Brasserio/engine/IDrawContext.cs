using System.Numerics;

namespace Brasserio.Engine;

/// <summary>What a view may draw with. The window host draws for real; tests and the headless host record or ignore.</summary>
public interface IDrawContext
{
    int Width { get; }
    int Height { get; }
    void Clear(Rgba colour);
    void FillRect(RectF rect, Rgba colour, float cornerRadius = 0f);
    void DrawText(string text, Vector2 position, float size, Rgba colour);
    Vector2 MeasureText(string text, float size);

    /// <summary>
    /// The gap the surface leaves between two glyphs of one text. A measure leaves out the gap after its last glyph, so
    /// pieces measured one by one and placed side by side need it added to sit where one text would.
    /// </summary>
    float GlyphGap(float size) => 0f;

    void FillCircle(Vector2 centre, float radius, Rgba colour) =>
        FillRect(new RectF(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), colour, radius);

    /// <summary>
    /// A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/>. With rounded corners the
    /// corner bands keep the end colours and the gradient runs between them. Here it is drawn in flat bands;
    /// a back end with a gradient primitive draws the middle in one call.
    /// </summary>
    void FillRectGradient(RectF rect, Rgba top, Rgba bottom, float cornerRadius = 0f)
    {
        var corner = MathF.Min(cornerRadius, MathF.Min(rect.Width, rect.Height) / 2f);
        if (corner > 0f)
        {
            FillRect(rect with { Height = 2f * corner }, top, corner);
            FillRect(rect with { Y = rect.Bottom - 2f * corner, Height = 2f * corner }, bottom, corner);
        }
        var middle = new RectF(rect.X, rect.Y + corner, rect.Width, rect.Height - 2f * corner);
        if (middle.Height <= 0f) return;
        var bands = Math.Max(1, (int)MathF.Ceiling(middle.Height / GradientBandHeight));
        var height = middle.Height / bands;
        for (var i = 0; i < bands; i++)
            FillRect(middle with { Y = middle.Y + i * height, Height = height }, Rgba.Lerp(top, bottom, (i + 0.5f) / bands));
    }

    /// <summary>Pixels per flat band of <see cref="FillRectGradient"/>'s own drawing.</summary>
    const float GradientBandHeight = 3f;

    /// <summary>
    /// A rectangle whose colour blends between its four corners. Here it is drawn as a grid of flat cells; a back end
    /// with a four-colour primitive draws it in one call.
    /// </summary>
    void FillRectCorners(RectF rect, Rgba topLeft, Rgba topRight, Rgba bottomRight, Rgba bottomLeft)
    {
        const int cells = 8;
        var width = rect.Width / cells;
        var height = rect.Height / cells;
        for (var row = 0; row < cells; row++)
        {
            var v = (row + 0.5f) / cells;
            var left = Rgba.Lerp(topLeft, bottomLeft, v);
            var right = Rgba.Lerp(topRight, bottomRight, v);
            for (var column = 0; column < cells; column++)
                FillRect(new RectF(rect.X + column * width, rect.Y + row * height, width, height), Rgba.Lerp(left, right, (column + 0.5f) / cells));
        }
    }

    void DrawRectOutline(RectF rect, Rgba colour, float thickness, float cornerRadius = 0f) { }

    /// <summary>A filled triangle; the corners may come in either turning order.</summary>
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour) { }

    void DrawCircleOutline(Vector2 centre, float radius, Rgba colour, float thickness) { }

    /// <summary>Draws the <paramref name="source"/> rectangle of a texture into <paramref name="destination"/>; a surface without textures draws nothing.</summary>
    void DrawTexture(ITexture texture, RectF source, RectF destination, Rgba tint) { }

    /// <summary>Limits drawing to the rectangle (within any clip already pushed) until the matching <see cref="PopClip"/>.</summary>
    void PushClip(RectF rect) { }

    void PopClip() { }

    /// <summary>Turns what is drawn until <see cref="PopRotation"/> by the angle (degrees, clockwise on screen) about the pivot.</summary>
    void PushRotation(Vector2 pivot, float degrees) { }

    void PopRotation() { }
}

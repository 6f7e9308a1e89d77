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

    void FillCircle(Vector2 centre, float radius, Rgba colour) =>
        FillRect(new RectF(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), colour, radius);

    void DrawRectOutline(RectF rect, Rgba colour, float thickness, float cornerRadius = 0f) { }

    void DrawCircleOutline(Vector2 centre, float radius, Rgba colour, float thickness) { }

    /// <summary>Limits drawing to the rectangle (within any clip already pushed) until the matching <see cref="PopClip"/>.</summary>
    void PushClip(RectF rect) { }

    void PopClip() { }
}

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
}

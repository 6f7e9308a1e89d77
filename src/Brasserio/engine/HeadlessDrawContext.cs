using System.Numerics;

namespace Brasserio.Engine;

/// <summary>A drawing surface with no pixels: counts calls and measures text by a fixed advance.</summary>
public sealed class HeadlessDrawContext : IDrawContext
{
    public HeadlessDrawContext(int width = 1280, int height = 720)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }
    public long Calls { get; private set; }

    public void Clear(Rgba colour) => Calls++;
    public void FillRect(RectF rect, Rgba colour, float cornerRadius = 0f) => Calls++;
    public void DrawText(string text, Vector2 position, float size, Rgba colour) => Calls++;
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.55f, size);
}

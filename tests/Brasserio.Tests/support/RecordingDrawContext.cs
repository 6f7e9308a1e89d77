using System.Numerics;
using Brasserio.Engine;

namespace Brasserio.Tests.Support;

/// <summary>
/// Measures every glyph as half its size wide and keeps what the current frame drew. Each frame starts with a clear,
/// which drops the frame before: a game pumped through a whole day would otherwise keep every rectangle and text
/// of millions of frames and run the test process out of memory.
/// </summary>
public sealed class RecordingDrawContext : IDrawContext
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public List<(string Text, Vector2 Position, float Size, Rgba Colour)> Texts { get; } = new();
    public List<(RectF Rect, Rgba Colour)> Rects { get; } = new();
    public List<(Vector2 A, Vector2 B, Vector2 C, Rgba Colour)> Triangles { get; } = new();

    public void Clear(Rgba colour)
    {
        Texts.Clear();
        Rects.Clear();
        Triangles.Clear();
    }

    public void FillRect(RectF rect, Rgba colour, float cornerRadius = 0f) => Rects.Add((rect, colour));
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba colour) => Triangles.Add((a, b, c, colour));
    public void DrawText(string text, Vector2 position, float size, Rgba colour) => Texts.Add((text, position, size, colour));
    public Vector2 MeasureText(string text, float size) => new(text.Length * size / 2f, size);

    /// <summary>
    /// The runs of words drawn inside a panel's frame from its first run on: what lies under a panel (a world's
    /// building, a sign) is drawn before it, in the same place.
    /// </summary>
    public List<string> TextsOver(RectF frame, string firstRun)
    {
        var inFrame = Texts.Where(t => frame.Contains(t.Position)).Select(t => t.Text).ToList();
        var first = inFrame.LastIndexOf(firstRun);
        if (first < 0) throw new InvalidOperationException($"\"{firstRun}\" was not drawn in {frame}; drawn there: {string.Join(" | ", inFrame)}");
        return inFrame[first..];
    }
}

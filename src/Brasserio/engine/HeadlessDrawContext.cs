/*
 * Stands in for a real surface where nothing is shown: drawing only raises a counter, while clips
 * are also tracked by depth so that an unmatched pop is caught.
 */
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
    /// <summary>
    /// Shapes left to IDrawContext's defaults count only if those call FillRect: a square-cornered
    /// gradient 30 high adds 10 calls, one per band of 3, and FillTriangle adds none.
    /// </summary>
    public long Calls { get; private set; }
    public int ClipDepth { get; private set; }

    public void Clear(Rgba colour) => Calls++;
    public void FillRect(RectF rect, Rgba colour, float cornerRadius = 0f) => Calls++;
    public void DrawText(string text, Vector2 position, float size, Rgba colour) => Calls++;
    /// <summary>
    /// Four characters at size 20 measure 4 * 20 * 0.55 = 44 wide and 20 high; measuring is not
    /// counted as a call.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.55f, size);
    public void FillCircle(Vector2 centre, float radius, Rgba colour) => Calls++;
    public void DrawRectOutline(RectF rect, Rgba colour, float thickness, float cornerRadius = 0f) => Calls++;
    public void DrawCircleOutline(Vector2 centre, float radius, Rgba colour, float thickness) => Calls++;

    public void PushClip(RectF rect)
    {
        Calls++;
        ClipDepth++;
    }

    public void PopClip()
    {
        // Thrown before the counters change, so a refused pop leaves both as they were.
        if (ClipDepth == 0) throw new InvalidOperationException("No clip to pop.");
        Calls++;
        ClipDepth--;
    }
}

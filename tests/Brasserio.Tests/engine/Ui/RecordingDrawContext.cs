/*
 * A draw context that paints nothing and appends a Call to one list for each drawing, clip and
 * rotation call, so tests can read back the order. Rectangles are kept as passed in: an open clip
 * or rotation is recorded but not applied to later calls.
 */
using System.Numerics;
using Brasserio.Engine;

namespace Brasserio.Tests.Engine.Ui;

/// <summary>Keeps every drawing call in order, for asserting what was drawn, where and how.</summary>
public sealed class RecordingDrawContext : IDrawContext
{
    /// <summary>
    /// One shape for all kinds of call; values that a kind does not use stay at their defaults.
    /// </summary>
    public sealed record Call(string Kind, RectF Rect, Rgba Colour, string Text = "", float Size = 0f);

    public RecordingDrawContext(int width = 800, int height = 600)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }
    public List<Call> Calls { get; } = new();

    public void Clear(Rgba colour) => Calls.Add(new Call("clear", default, colour));
    /// <summary>
    /// The corner radius is not recorded, so tests cannot check it here.
    /// </summary>
    public void FillRect(RectF rect, Rgba colour, float cornerRadius = 0f) => Calls.Add(new Call("rect", rect, colour));
    public void DrawText(string text, Vector2 position, float size, Rgba colour) =>
        Calls.Add(new Call("text", new RectF(position.X, position.Y, 0, 0), colour, text, size));
    /// <summary>
    /// Fixed metrics without a font: four characters at size 20 measure 40 by 20.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => new(text.Length * size / 2f, size);
    /// <summary>
    /// Kept as the square around the circle: centre (50, 50) with radius 10 becomes (40, 40, 20,
    /// 20).
    /// </summary>
    public void FillCircle(Vector2 centre, float radius, Rgba colour) =>
        Calls.Add(new Call("circle", new RectF(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), colour));
    public void DrawRectOutline(RectF rect, Rgba colour, float thickness, float cornerRadius = 0f) => Calls.Add(new Call("outline", rect, colour));
    public void PushClip(RectF rect) => Calls.Add(new Call("clip", rect, default));
    public void PopClip() => Calls.Add(new Call("unclip", default, default));
    /// <summary>
    /// The pivot goes into the rectangle's X and Y, the angle into Size.
    /// </summary>
    public void PushRotation(Vector2 pivot, float degrees) => Calls.Add(new Call("turn", new RectF(pivot.X, pivot.Y, 0, 0), default, Size: degrees));
    public void PopRotation() => Calls.Add(new Call("unturn", default, default));

    /// <summary>
    /// Filtered anew on each read, so it includes later calls; outlines and text are left out.
    /// </summary>
    public IEnumerable<Call> Shapes => Calls.Where(c => c.Kind is "rect" or "circle");
}

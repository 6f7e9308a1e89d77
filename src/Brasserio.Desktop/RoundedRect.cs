using System.Numerics;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// A filled rounded rectangle with the outline Raylib's own gives it, in a third to half as many triangles: the shape is
/// convex, so one fan over its outline covers it, where Raylib lays a fan per corner and five rectangles between them.
/// On a software renderer the triangles are most of a frame's drawing, and the rounded ones are the most numerous.
/// </summary>
public static class RoundedRect
{
    // As Raylib's: the corner's polygon may stray half a pixel from the true arc.
    private const float SmoothCircleErrorRate = 0.5f;
    private const float DegreesToRadians = MathF.PI / 180f;

    // The outline's points, reused: a frame draws hundreds of these and makes no garbage.
    [ThreadStatic] private static Vector2[]? _outline;

    /// <summary>Raylib's corner: the same radius, segments and arc points for the same arguments.</summary>
    public static int Segments(float radius, int segments)
    {
        if (segments >= 4) return segments;
        var th = MathF.Acos(2f * MathF.Pow(1f - SmoothCircleErrorRate / radius, 2f) - 1f);
        var computed = (int)(MathF.Ceiling(2f * MathF.PI / th) / 4f);
        return computed <= 0 ? 4 : computed;
    }

    /// <summary>The outline, clockwise on the screen from the top-left corner's left end; the count of points it wrote.</summary>
    public static int Outline(Rectangle rec, float roundness, int segments, Span<Vector2> points)
    {
        var radius = rec.Width > rec.Height ? rec.Height * roundness / 2 : rec.Width * roundness / 2;
        segments = Segments(radius, segments);
        var step = 90f / segments;
        ReadOnlySpan<Vector2> centres =
        [
            new(rec.X + radius, rec.Y + radius), new(rec.X + rec.Width - radius, rec.Y + radius),
            new(rec.X + rec.Width - radius, rec.Y + rec.Height - radius), new(rec.X + radius, rec.Y + rec.Height - radius),
        ];
        ReadOnlySpan<float> starts = [180f, 270f, 0f, 90f];
        var count = 0;
        for (var k = 0; k < 4; k++)
        {
            var centre = centres[k];
            // Raylib steps two segments at a time and adds the odd one last; the same sums give the same points.
            var angle = starts[k];
            for (var i = 0; i < segments / 2; i++)
            {
                points[count++] = Arc(centre, radius, angle);
                points[count++] = Arc(centre, radius, angle + step);
                angle += step * 2f;
            }
            if (segments % 2 == 1)
            {
                points[count++] = Arc(centre, radius, angle);
                points[count++] = Arc(centre, radius, angle + step);
            }
            else points[count++] = Arc(centre, radius, angle);
        }
        return count;
    }

    /// <summary>The points the outline takes at most for the segments given.</summary>
    public static int MaxPoints(int segments) => 4 * (Math.Max(segments, 4) + 1);

    public static void Fill(Rectangle rec, float roundness, int segments, Color colour)
    {
        // Raylib's own cases: no corner, or too thin to take one.
        if (roundness <= 0f || rec.Width < 1f || rec.Height < 1f)
        {
            Raylib.DrawRectangleRec(rec, colour);
            return;
        }
        roundness = MathF.Min(roundness, 1f);
        if ((rec.Width > rec.Height ? rec.Height : rec.Width) * roundness <= 0f) return;
        var buffer = _outline ??= new Vector2[64];
        if (buffer.Length < MaxPoints(segments)) buffer = _outline = new Vector2[MaxPoints(segments)];
        var count = Outline(rec, roundness, segments, buffer);

        // A fan from the first point, two triangles to a quad; Raylib draws only triangles that turn
        // counter-clockwise on the screen, so the outline is walked backwards.
        Rlgl.CheckRenderBatchLimit(2 * (count - 2));
        // Shapes take their white from a corner of the default font's atlas: every vertex samples the middle of it.
        var texture = Raylib.GetShapesTexture();
        var white = Raylib.GetShapesTextureRectangle();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Rlgl.TexCoord2f((white.X + white.Width / 2f) / texture.Width, (white.Y + white.Height / 2f) / texture.Height);
        var first = buffer[0];
        for (var i = count - 1; i >= 2; i -= 2)
        {
            Rlgl.Vertex2f(first.X, first.Y);
            Rlgl.Vertex2f(buffer[i].X, buffer[i].Y);
            Rlgl.Vertex2f(buffer[i - 1].X, buffer[i - 1].Y);
            Rlgl.Vertex2f(buffer[i - 2].X, buffer[i - 2].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Vector2 Arc(Vector2 centre, float radius, float degrees) =>
        new(centre.X + MathF.Cos(DegreesToRadians * degrees) * radius, centre.Y + MathF.Sin(DegreesToRadians * degrees) * radius);
}

using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>Where a rectangle goes to keep clear of the taken parts of the screen.</summary>
public static class ScreenClearance
{
    // Edges that touch do not meet, whatever the rounding of the sums that put them there.
    private const float Touch = 0.01f;

    /// <summary>
    /// The shortest move that takes <paramref name="rect"/> off every taken rectangle, <paramref name="gap"/> away from
    /// each, whole on the screen. None while it meets nothing taken, or shows nowhere on the screen; none either where
    /// the screen has no room for it.
    /// </summary>
    public static Vector2 Offset(RectF rect, IReadOnlyList<RectF> taken, RectF screen, float gap)
    {
        if (!Overlaps(rect, screen, 0f) || !MeetsAny(rect, taken, gap)) return default;
        // The nearest free place stands, on each axis, where it is now (kept on the screen) or against an edge of a
        // taken rectangle: those places are all that need trying.
        var places = 2 * taken.Count + 1;
        Span<float> xs = places <= 256 ? stackalloc float[places] : new float[places];
        Span<float> ys = places <= 256 ? stackalloc float[places] : new float[places];
        var xCount = Places(xs, rect.X, rect.Width, screen.X, screen.Right, taken, gap, horizontal: true);
        var yCount = Places(ys, rect.Y, rect.Height, screen.Y, screen.Bottom, taken, gap, horizontal: false);
        var best = default(Vector2);
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < xCount; i++)
        {
            var dx = xs[i] - rect.X;
            for (var j = 0; j < yCount; j++)
            {
                var dy = ys[j] - rect.Y;
                var distance = dx * dx + dy * dy;
                if (distance >= bestDistance || MeetsAny(rect with { X = xs[i], Y = ys[j] }, taken, gap)) continue;
                (best, bestDistance) = (new(dx, dy), distance);
            }
        }
        return best;
    }

    private static int Places(Span<float> into, float at, float size, float min, float max, IReadOnlyList<RectF> taken, float gap, bool horizontal)
    {
        if (max - min < size) return 0;
        var count = 0;
        into[count++] = Math.Clamp(at, min, max - size);
        for (var i = 0; i < taken.Count; i++)
        {
            var (start, end) = horizontal ? (taken[i].X, taken[i].Right) : (taken[i].Y, taken[i].Bottom);
            count = AddIfInside(into, count, start - gap - size, min, max - size);
            count = AddIfInside(into, count, end + gap, min, max - size);
        }
        return count;
    }

    private static int AddIfInside(Span<float> into, int count, float place, float min, float max)
    {
        if (place < min || place > max) return count;
        into[count] = place;
        return count + 1;
    }

    /// <summary>Whether the rectangle meets anything taken, <paramref name="gap"/> counted round it.</summary>
    public static bool Meets(RectF rect, IReadOnlyList<RectF> taken, float gap) => MeetsAny(rect, taken, gap);

    private static bool MeetsAny(RectF rect, IReadOnlyList<RectF> taken, float gap)
    {
        for (var i = 0; i < taken.Count; i++)
            if (Overlaps(rect, taken[i], gap)) return true;
        return false;
    }

    private static bool Overlaps(RectF a, RectF b, float gap) =>
        a.X - gap < b.Right - Touch && b.X < a.Right + gap - Touch && a.Y - gap < b.Bottom - Touch && b.Y < a.Bottom + gap - Touch;
}

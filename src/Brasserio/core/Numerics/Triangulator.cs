using System.Numerics;

namespace Brasserio.Packages.Numerics;

/// <summary>Cuts a simple polygon into triangles by clipping ears.</summary>
public static class Triangulator
{
    /// <summary>
    /// The triangles as a flat list of point indices, three per triangle. A polygon that cannot be cut
    /// completely (self-intersecting, or with all points on a line) gives the triangles found before it got stuck.
    /// </summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> points)
    {
        var indices = new List<int>();
        var n = points.Count;
        if (n < 3) return indices;

        // Walk the polygon counter-clockwise whichever way it was listed.
        var remaining = new int[n];
        if (SignedArea(points) > 0)
            for (var i = 0; i < n; i++) remaining[i] = i;
        else
            for (var i = 0; i < n; i++) remaining[i] = n - 1 - i;

        var nv = n;
        var budget = 2 * nv;
        for (var v = nv - 1; nv > 2;)
        {
            if (budget-- <= 0) return indices;

            var u = v;
            if (nv <= u) u = 0;
            v = u + 1;
            if (nv <= v) v = 0;
            var w = v + 1;
            if (nv <= w) w = 0;

            if (!IsEar(points, u, v, w, nv, remaining)) continue;

            indices.Add(remaining[u]);
            indices.Add(remaining[v]);
            indices.Add(remaining[w]);
            for (int s = v, t = v + 1; t < nv; s++, t++) remaining[s] = remaining[t];
            nv--;
            budget = 2 * nv;
        }

        indices.Reverse();
        return indices;
    }

    private static float SignedArea(IReadOnlyList<Vector2> points)
    {
        var area = 0f;
        for (int p = points.Count - 1, q = 0; q < points.Count; p = q++)
            area += points[p].X * points[q].Y - points[q].X * points[p].Y;
        return area * 0.5f;
    }

    private static bool IsEar(IReadOnlyList<Vector2> points, int u, int v, int w, int nv, int[] remaining)
    {
        var a = points[remaining[u]];
        var b = points[remaining[v]];
        var c = points[remaining[w]];
        if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) < float.Epsilon) return false;

        for (var p = 0; p < nv; p++)
        {
            if (p == u || p == v || p == w) continue;
            if (IsInside(a, b, c, points[remaining[p]])) return false;
        }
        return true;
    }

    private static bool IsInside(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        var acrossBp = (c.X - b.X) * (p.Y - b.Y) - (c.Y - b.Y) * (p.X - b.X);
        var bcrossCp = (a.X - c.X) * (p.Y - c.Y) - (a.Y - c.Y) * (p.X - c.X);
        var ccrossAp = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        return acrossBp >= 0f && bcrossCp >= 0f && ccrossAp >= 0f;
    }
}

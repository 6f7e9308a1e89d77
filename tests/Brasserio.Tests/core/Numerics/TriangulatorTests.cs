/*
 * Checks Triangulator.Triangulate, which returns a flat list of indices into the polygon, three
 * per triangle. A convex square and a concave L are tried in both winding directions. Count,
 * vertex use and total area are compared first, and a separate test makes sure that no triangle
 * lies in the L's notch. Input that cannot form a triangle must give an empty list.
 */
using System.Numerics;
using Brasserio.Packages.Numerics;

namespace Brasserio.Tests.Core.Numerics;

public class TriangulatorTests
{
    private static readonly Vector2[] SquareCounterClockwise = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    // An L of three unit squares; the corner at (1,1) points inwards.
    private static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    public static TheoryData<Vector2[], float> Polygons => new()
    {
        { SquareCounterClockwise, 1f },
        { SquareCounterClockwise.Reverse().ToArray(), 1f },
        { LShape, 3f },
        { LShape.Reverse().ToArray(), 3f },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void The_triangles_cover_the_polygon_exactly_once(Vector2[] polygon, float area)
    {
        var indices = Triangulator.Triangulate(polygon);

        // A simple polygon with n corners splits into n - 2 triangles; the L has six corners, so
        // four triangles and twelve indices.
        Assert.Equal(3 * (polygon.Length - 2), indices.Count);
        // Each corner has to appear in some triangle, and no index may lie outside the polygon.
        Assert.Equal(Enumerable.Range(0, polygon.Length), indices.Distinct().Order());
        // Absolute values are needed because the sign of the area follows the winding.
        var covered = indices.Chunk(3).Sum(t => Math.Abs(TriangleArea(polygon[t[0]], polygon[t[1]], polygon[t[2]])));
        Assert.Equal(area, covered, 4);
    }

    [Fact]
    public void No_triangle_leaves_a_concave_polygon()
    {
        var indices = Triangulator.Triangulate(LShape);

        foreach (var t in indices.Chunk(3))
        {
            var centre = (LShape[t[0]] + LShape[t[1]] + LShape[t[2]]) / 3f;
            // The likely wrong triangle (2,1), (1,1), (1,2) has its centre at about (1.33, 1.33),
            // which this condition catches.
            Assert.False(centre is { X: > 1, Y: > 1 }, $"triangle {string.Join(",", t)} lies in the L's notch");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Fewer_than_three_points_make_no_triangles(int count) =>
        Assert.Empty(Triangulator.Triangulate(SquareCounterClockwise.Take(count).ToArray()));

    /// <summary>
    /// Three points are enough in number but enclose no area, so the method must end with an empty
    /// result.
    /// </summary>
    [Fact]
    public void Points_on_one_line_give_up_without_a_triangle() =>
        Assert.Empty(Triangulator.Triangulate([new(0, 0), new(1, 1), new(2, 2)]));

    /// <summary>
    /// Half the cross product of two edges: positive for counter-clockwise corners, negative for
    /// clockwise ones.
    /// </summary>
    private static float TriangleArea(Vector2 a, Vector2 b, Vector2 c) =>
        ((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
}

/*
 * Finds the middle of a set of 3D points from their extremes, not their average: x values 0, 0 and
 * 9 give 4.5, not 3.
 */
using System.Numerics;

namespace Brasserio.Packages.Numerics;

public static class VectorUtility
{
    /// <summary>The centre of the axis-aligned box around all positions.</summary>
    public static Vector3 FindCenterPoint(IReadOnlyList<Vector3> positions)
    {
        if (positions.Count == 0) throw new ArgumentException("Can't calculate center point of empty position list!", nameof(positions));

        // Starting from the first position rather than zero keeps the origin from stretching the
        // box.
        var min = positions[0];
        var max = positions[0];
        for (var i = 1; i < positions.Count; i++)
        {
            min = Vector3.Min(min, positions[i]);
            max = Vector3.Max(max, positions[i]);
        }
        return (min + max) / 2f;
    }
}

/*
 * Checks that VectorUtility.FindCenterPoint returns the midpoint between the smallest and largest
 * coordinate on each axis, and that it refuses an empty list.
 */
using System.Numerics;
using Brasserio.Packages.Numerics;

namespace Brasserio.Tests.Core.Numerics;

public class VectorUtilityTests
{
    /// <summary>
    /// In the last row X runs from 0 to 10 and Z from -4 to 0, giving 5 and -2; an average would
    /// put X at 2.575.
    /// </summary>
    public static TheoryData<Vector3[], Vector3> Cases => new()
    {
        { [new(0, 0, 0), new(4, 0, 0), new(0, 2, 0)], new(2, 1, 0) },
        { [new(3, -1, 7)], new(3, -1, 7) },
        // The box's centre, not the average: the cluster near the origin does not pull it.
        { [new(0, 0, 0), new(0.1f, 0, 0), new(0.2f, 0, 0), new(10, 0, -4)], new(5, 0, -2) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_centre_is_the_middle_of_the_enclosing_box(Vector3[] positions, Vector3 expected) =>
        Assert.Equal(expected, VectorUtility.FindCenterPoint(positions));

    [Fact]
    public void No_positions_have_no_centre()
    {
        var error = Assert.Throws<ArgumentException>(() => VectorUtility.FindCenterPoint([]));

        // Only the start is compared, since ArgumentException can append a parameter name to the
        // text.
        Assert.StartsWith("Can't calculate center point of empty position list!", error.Message);
    }
}

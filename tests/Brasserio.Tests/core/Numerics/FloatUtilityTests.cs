/*
 * Checks that FloatUtility.GetRelativeProgress raises current / max to the exponent and caps the
 * result at one: 50 of 100 squared gives 0.25, and 150 of 100 gives 1.
 */
using Brasserio.Packages.Numerics;

namespace Brasserio.Tests.Core.Numerics;

public class FloatUtilityTests
{
    [Theory]
    [InlineData(50, 100, 2, 0.25f)]
    [InlineData(50, 100, 0.5, 0.70710677f)]
    [InlineData(150, 100, 1, 1f)]
    [InlineData(0, 100, 1, 0f)]
    public void Progress_is_the_powered_ratio_capped_at_one(double current, double max, double exponent, float expected) =>
        Assert.Equal(expected, FloatUtility.GetRelativeProgress(current, max, exponent), 6);
}

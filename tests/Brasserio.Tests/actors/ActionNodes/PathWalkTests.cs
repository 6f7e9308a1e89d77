using System.Numerics;
using Brasserio.Features.ActionNodes;

namespace Brasserio.Tests.Actors.ActionNodes;

/// <summary>Where a walk puts its actor is the same to the bit in every build, on every processor.</summary>
public sealed class PathWalkTests
{
    // The points of a plain multiply and add between the curve's points. Vector2.Lerp fuses them where the processor
    // can (the JIT build on this machine; the ahead-of-time build never), and lands each of these a bit away.
    [Theory]
    [InlineData(0.81518626f, 2.0713973f, 2.9635801f)]
    [InlineData(2.4455588f, 3.6141922f, 3.4907408f)]
    [InlineData(5.9101f, 6.889572f, 4.6195016f)]
    public void A_point_between_two_of_the_curve_s_points_is_the_plain_interpolation(float distance, float x, float y)
    {
        var walk = new PathWalk();
        walk.Build([new Vector2(1.3f, 2.7f), new Vector2(40.1f, 12.9f), new Vector2(77.7f, -3.3f)]);

        var point = walk.PointAt(distance, out _);

        Assert.Equal((BitConverter.SingleToInt32Bits(x), BitConverter.SingleToInt32Bits(y)),
            (BitConverter.SingleToInt32Bits(point.X), BitConverter.SingleToInt32Bits(point.Y)));
    }
}

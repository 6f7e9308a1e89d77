/*
 * Checks the pure geometry of TutorialArrowScreenEdgeView.Place, which returns whether an edge
 * arrow is needed and, if so, its position and angle.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.TutorialArrow;

namespace Brasserio.Tests.Tutorials.TutorialArrow;

public sealed class TutorialArrowScreenEdgeTests
{
    private static readonly RectF Screen = new(0, 0, 1280, 720);
    /// <summary>
    /// The screen inset by 48 on each side: 1280 - 96 = 1184 and 720 - 96 = 624, so the far corner
    /// is (1232, 672).
    /// </summary>
    private static readonly RectF Bounds = new(48, 48, 1184, 624);
    private static readonly Vector2 HalfX = new(14, 0);
    private static readonly Vector2 HalfY = new(0, 14);

    /// <summary>
    /// With test points 14 from the centre, x = -10 reaches 4, x = 1290 reaches 1276 and y = -14
    /// reaches exactly 0.
    /// </summary>
    [Theory]
    [InlineData(640, 360)]
    [InlineData(-10, 300)] // its right test point is on screen
    [InlineData(1290, 719)] // its left one
    [InlineData(600, -14)] // its lower one lies on the top edge, which counts
    public void The_edge_arrow_hides_while_one_test_point_is_on_screen(float x, float y) =>
        Assert.False(TutorialArrowScreenEdgeView.Place(new Vector2(x, y), HalfX, HalfY, Screen, Bounds, 0f, out _, out _));

    /// <summary>
    /// Height 300 already lies within the bounds, so only x is clamped. The offset is added to the
    /// 180 degrees that point left, so -90 gives 90.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-90f)]
    public void A_target_left_of_the_screen_puts_the_arrow_on_the_left_bound_at_its_height_turned_to_it(float offset)
    {
        Assert.True(TutorialArrowScreenEdgeView.Place(new Vector2(-200, 300), HalfX, HalfY, Screen, Bounds, offset, out var position, out var angle));

        Assert.Equal(new Vector2(48, 300), position);
        Assert.Equal(180f + offset, angle, 3);
    }

    [Fact]
    public void A_target_beyond_a_corner_is_clamped_into_the_bounds_and_pointed_at_diagonally()
    {
        Assert.True(TutorialArrowScreenEdgeView.Place(new Vector2(2000, 2000), HalfX, HalfY, Screen, Bounds, 0f, out var position, out var angle));

        Assert.Equal(new Vector2(1232, 672), position);
        Assert.InRange(angle, 0f, 90f);
    }
}

/*
 * Checks the scissor box's arithmetic without a window: the whole pixels it makes of a fractional
 * clip, and which shapes it hides at each of its edges.
 */
using Brasserio.Desktop;
using Brasserio.Engine;

namespace Brasserio.Tests.Desktop;

public sealed class ScissorBoxTests
{
    // The clip is 100.7..300.2 across and 50..150 down: Raylib's scissor keeps the pixels 100 to 299 across, 50 to 149 down.
    private static readonly ScissorBox Box = ScissorBox.Of(new RectF(100.7f, 50f, 199.5f, 100f));

    /// <summary>
    /// The far edges are exclusive: a shape starting at 299.5 still touches pixel 299, one starting
    /// at 300 touches none.
    /// </summary>
    [Theory]
    [InlineData("inside", 150f, 80f, 170f, 100f, false)]
    [InlineData("across the left edge", 80f, 80f, 120f, 100f, false)]
    [InlineData("in the part of a pixel left of the clip", 90f, 80f, 100.5f, 100f, false)]
    [InlineData("ending where the box begins", 60f, 80f, 100f, 100f, true)]
    [InlineData("in its last pixel", 299.5f, 80f, 331f, 100f, false)]
    [InlineData("right of the box", 300f, 80f, 331f, 100f, true)]
    [InlineData("above it", 150f, 10f, 170f, 50f, true)]
    [InlineData("below it", 150f, 150f, 170f, 170f, true)]
    public void A_shape_is_hidden_only_when_it_reaches_no_pixel_the_scissor_keeps(string where, float left, float top, float right, float bottom, bool hidden) =>
        Assert.True(Box.Hides(left, top, right, bottom) == hidden, where);

    /// <summary>
    /// The last two numbers are a size: 100.7 becomes 100 and the width 199.5 becomes 200, so the
    /// box ends at 300.
    /// </summary>
    [Fact]
    public void The_box_widens_a_clip_to_the_pixels_its_edges_cut() =>
        Assert.Equal(new ScissorBox(100, 50, 200, 100), Box);
}

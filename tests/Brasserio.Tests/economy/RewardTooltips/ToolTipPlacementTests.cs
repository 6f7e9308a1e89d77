using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.RewardTooltips;

namespace Brasserio.Tests.Economy.RewardTooltips;

public sealed class ToolTipPlacementTests
{
    private static readonly Vector2 Bubble = new(420, 180);
    private const float Gap = 16;
    private static readonly RectF Screen = new(0, 0, 800, 600);

    // A list showing y 100 to 500 of an 800-wide screen, or a short one showing 300 to 500; 32-pixel buttons.
    [Theory]
    [InlineData(400, 400, 500, false, 206, 204)] // room above inside the list: opens up, centred
    [InlineData(400, 150, 500, true, 206, 198)] // the list's first row: opens down under the button
    [InlineData(760, 400, 500, false, 380, 204)] // at the right edge: shifted left to stay whole
    [InlineData(4, 150, 500, true, 0, 198)] // at the left edge: shifted right
    [InlineData(400, 400, 300, false, 206, 204)] // a list too short either way: up over its edge, on the screen
    public void A_bubble_opens_up_where_the_list_has_room_else_down_and_shifts_inside_it(
        float buttonX, float buttonY, float visibleTop, bool opensDown, float x, float y)
    {
        var place = ToolTipPlacement.Place(new RectF(buttonX, buttonY, 32, 32), Bubble, Gap, new RectF(0, visibleTop, 800, 500 - visibleTop), Screen);

        Assert.Equal((opensDown, new RectF(x, y, Bubble.X, Bubble.Y)), (place.OpensDown, place.Rect));
    }

    [Fact]
    public void A_bubble_with_room_on_neither_side_goes_to_the_roomier_side_pushed_inside_the_screen()
    {
        var screen = new RectF(0, 0, 800, 300);

        var place = ToolTipPlacement.Place(new RectF(400, 100, 32, 32), Bubble, Gap, screen, screen);

        Assert.Equal((true, new RectF(206, 120, Bubble.X, Bubble.Y)), (place.OpensDown, place.Rect));
    }
}

using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Ui;

/// <summary>Where world elements go to keep clear of what covers the screen and of one another.</summary>
public sealed class ScreenClearanceTests
{
    private static readonly RectF Screen = new(0, 0, 1000, 600);
    private const float Size = 48f;
    private const float Gap = 6f;

    // Each taken rectangle as four numbers: x, y, width, height.
    [Theory]
    // Clear of everything: it stays.
    [InlineData(100f, 100f, 0f, 0f, new[] { 500f, 100f, 72f, 72f })]
    // Under a column at the right edge: left, the nearest way that keeps it on the screen.
    [InlineData(940f, 150f, -66f, 0f, new[] { 928f, 100f, 64f, 200f })]
    // Half off the left edge and under a control there: whole onto the screen, just above the control.
    [InlineData(-20f, 200f, 20f, -74f, new[] { 0f, 180f, 90f, 90f })]
    // Showing nowhere on the screen: it stays, though it meets what is taken off the screen.
    [InlineData(-100f, 200f, 0f, 0f, new[] { -200f, 150f, 150f, 150f })]
    // In the corner between the title band and the right column: out of both at once.
    [InlineData(930f, 20f, -84f, 42f, new[] { 0f, 0f, 1000f, 56f, 900f, 0f, 100f, 600f })]
    // Between two controls of a column, with too little room between them: beside the column, nearer than past either end.
    [InlineData(930f, 120f, -64f, 0f, new[] { 920f, 60f, 70f, 72f, 920f, 150f, 70f, 72f })]
    // No free place on the screen: it stays where it is.
    [InlineData(100f, 100f, 0f, 0f, new[] { 0f, 0f, 1000f, 600f })]
    public void A_covered_rectangle_moves_the_shortest_way_to_a_free_place_whole_on_the_screen(float x, float y, float dx, float dy, float[] taken)
    {
        var offset = ScreenClearance.Offset(new RectF(x, y, Size, Size), Rects(taken), Screen, Gap);

        Assert.Equal(dx, offset.X, 0.01f);
        Assert.Equal(dy, offset.Y, 0.01f);
    }

    [Fact]
    public void Elements_of_a_group_keep_clear_of_one_another_and_a_hidden_one_leaves_its_place()
    {
        var root = new UiRoot(1000, 600);
        var camera = new PanCamera();
        var cover = new Cover(new RectF(900, 0, 100, 600));
        var group = new ScreenClearanceGroup(cover, Gap);
        var faces = new List<UiNode>();
        // Two buttons under the column, the second a little below the first.
        foreach (var y in new[] { 300f, 330f })
        {
            var element = root.Add(new UiWorldElement(camera, "At" + y) { WorldPosition = new Vector3(950, y, 0), Size = new(Size) });
            faces.Add(element.Add(new UiNode("Face") { Size = new(Size) }));
            group.Add(element, faces[^1]);
        }
        root.Layout();

        Assert.Equal(new RectF(846, 276, Size, Size), faces[0].ScreenRect);
        // The second goes left of the column too, and down the little way that clears the first.
        Assert.Equal(new RectF(846, 330, Size, Size), faces[1].ScreenRect);

        faces[0].Active = false;
        root.Layout();
        Assert.Equal(new RectF(846, 306, Size, Size), faces[1].ScreenRect);

        // Out from under the column the first follows the world again; the second still keeps clear of it.
        faces[0].Active = true;
        camera.Pan = new Vector2(-500, 0);
        root.Layout();
        Assert.Equal(new RectF(426, 276, Size, Size), faces[0].ScreenRect);
        Assert.Equal(new RectF(426, 330, Size, Size), faces[1].ScreenRect);
    }

    private static List<RectF> Rects(float[] numbers) =>
        Enumerable.Range(0, numbers.Length / 4).Select(i => new RectF(numbers[4 * i], numbers[4 * i + 1], numbers[4 * i + 2], numbers[4 * i + 3])).ToList();

    private sealed class PanCamera : ICamera
    {
        public Vector2 Pan { get; set; }
        public Vector2 WorldToScreen(Vector3 world) => new Vector2(world.X, world.Y) + Pan;
    }

    private sealed class Cover(params RectF[] taken) : IScreenCover
    {
        public int Version => 1;
        public RectF Screen => ScreenClearanceTests.Screen;
        public IReadOnlyList<RectF> Taken { get; } = taken;
    }
}

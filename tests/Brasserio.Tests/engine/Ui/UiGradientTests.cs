/*
 * Checks how UiGradient recolours the corners of a graphic. All tests but the last call ModifyMesh
 * on hand-made quads, which it changes in place, and compare the corner colours; the last one
 * draws an image through the tree. The second argument is the graphic's own colour, against which
 * each corner is compared. Y grows downwards, so a quad's bottom has the larger value.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Tests.Engine.Ui;

public sealed class UiGradientTests
{
    private static readonly Rgba Red = new(255, 0, 0);
    private static readonly Rgba Blue = new(0, 0, 255);
    private static readonly Rgba Grey = new(128, 128, 128);

    // Bottom-left, bottom-right, top-right, top-left, all in the graphic's colour.
    private static UiVertex[] Quad(Rgba colour, float top = 0f, float bottom = 10f) =>
    [
        new(new Vector2(0, bottom), colour), new(new Vector2(10, bottom), colour),
        new(new Vector2(10, top), colour), new(new Vector2(0, top), colour),
    ];

    /// <summary>
    /// The expected product of two colours, channel by channel with the fraction cut off: grey 128
    /// times red gives (128, 0, 0).
    /// </summary>
    private static Rgba Times(Rgba a, Rgba b) => new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    [Fact]
    public void A_local_vertical_gradient_gives_the_bottom_corners_the_first_colour_and_the_top_ones_the_second()
    {
        var gradient = new UiGradient(Red, Blue) { GradientMode = GradientMode.Local };
        var quad = Quad(Grey);

        gradient.ModifyMesh(quad, Grey);

        Assert.Equal([Times(Grey, Red), Times(Grey, Red), Times(Grey, Blue), Times(Grey, Blue)], quad.Select(v => v.Colour));
    }

    /// <summary>
    /// The letters follow Quad's corner order: bottom left, bottom right, top right, top left. 1 is
    /// the first colour, 2 the second and m their middle, so "1m2m" runs from the bottom left to
    /// the top right.
    /// </summary>
    [Theory]
    [InlineData(GradientDir.Horizontal, "1221")]
    [InlineData(GradientDir.DiagonalLeftToRight, "1m2m")]
    [InlineData(GradientDir.DiagonalRightToLeft, "m1m2")]
    public void Each_local_direction_picks_its_colour_by_the_corner_of_every_quad(GradientDir direction, string corners)
    {
        var gradient = new UiGradient(Red, Blue) { GradientMode = GradientMode.Local, GradientDir = direction };
        // Two quads: the second gets the same colours as the first.
        var mesh = Quad(Palette.White).Concat(Quad(Palette.White, 10f, 20f)).ToArray();

        gradient.ModifyMesh(mesh, Palette.White);

        var mid = Rgba.Lerp(Blue, Red, 0.5f);
        var expected = corners.Select(c => c switch { '1' => Red, '2' => Blue, _ => mid }).ToArray();
        Assert.Equal([.. expected, .. expected], mesh.Select(v => v.Colour));
    }

    /// <summary>
    /// The first corner is grey in a white graphic. Normally that difference protects it; with
    /// OverwriteAllColor it is multiplied like the others and becomes (128, 0, 0). The second
    /// corner matches the graphic and turns red either way.
    /// </summary>
    [Theory]
    [InlineData(GradientMode.Local, false)]
    [InlineData(GradientMode.Local, true)]
    [InlineData(GradientMode.Global, false)]
    [InlineData(GradientMode.Global, true)]
    public void A_corner_tinted_unlike_the_graphic_keeps_its_colour_unless_all_are_overwritten(GradientMode mode, bool overwriteAll)
    {
        var gradient = new UiGradient(Red, Blue) { GradientMode = mode, OverwriteAllColor = overwriteAll };
        var quad = Quad(Palette.White);
        quad[0].Colour = Grey;

        gradient.ModifyMesh(quad, Palette.White);

        Assert.Equal(overwriteAll ? Times(Grey, Red) : Grey, quad[0].Colour);
        Assert.Equal(Red, quad[1].Colour);
    }

    /// <summary>
    /// The height is measured over the whole mesh, 0 to 20, not per quad. Corner 0 is at 20, the
    /// bottom, and gets the first colour; corner 2 is at 10, halfway; corner 6 is at 0, the top,
    /// and gets the second.
    /// </summary>
    [Fact]
    public void A_global_gradient_blends_over_the_whole_graphic_from_bottom_to_top()
    {
        var gradient = new UiGradient(Red, Blue);
        // Two quads stacked: the corners where they meet lie halfway up.
        var mesh = Quad(Palette.White, 10f, 20f).Concat(Quad(Palette.White, 0f, 10f)).ToArray();

        gradient.ModifyMesh(mesh, Palette.White);

        Assert.Equal(Red, mesh[0].Colour);
        Assert.Equal(Rgba.Lerp(Red, Blue, 0.5f), mesh[2].Colour);
        Assert.Equal(Blue, mesh[6].Colour);
    }

    /// <summary>
    /// ModifyMesh changes the gradient itself here: its direction is set to vertical, and a caller
    /// reading it afterwards no longer finds the diagonal.
    /// </summary>
    [Theory]
    [InlineData(GradientDir.DiagonalLeftToRight)]
    [InlineData(GradientDir.DiagonalRightToLeft)]
    public void A_global_diagonal_is_drawn_vertically_and_then_reports_vertical(GradientDir diagonal)
    {
        var gradient = new UiGradient(Red, Blue) { GradientDir = diagonal };
        var quad = Quad(Palette.White);

        gradient.ModifyMesh(quad, Palette.White);

        Assert.Equal(GradientDir.Vertical, gradient.GradientDir);
        Assert.Equal([Red, Red, Blue, Blue], quad.Select(v => v.Colour));
    }

    [Fact]
    public void An_image_with_a_horizontal_gradient_is_filled_from_its_left_colour_to_its_right_one()
    {
        var root = new UiRoot();
        var image = root.Add(new UiImage("card", UiSprite.Rect(Palette.White)) { Anchor = Anchors.TopLeft, Size = new(100, 100) });
        image.Gradient = new UiGradient(Red, Blue) { GradientDir = GradientDir.Horizontal };
        var draw = new RecordingDrawContext();

        root.Draw(draw);

        // The fill arrives as several rectangles, so the outermost ones are compared with generous
        // limits instead of the exact end colours. The furthest right edge has to reach the
        // image's full width of 100.
        var cells = draw.Shapes.Where(s => s.Kind == "rect").ToList();
        var left = cells.MinBy(c => c.Rect.X)!;
        var right = cells.MaxBy(c => c.Rect.X)!;
        Assert.True(left.Colour.R > 200 && left.Colour.B < 55);
        Assert.True(right.Colour.B > 200 && right.Colour.R < 55);
        Assert.Equal(100f, cells.Max(c => c.Rect.Right), 2);
    }
}

/*
 * Compares RoundedRect with Raylib's own rounded rectangle. Two tests check numbers alone and open
 * no window: the segments per corner, and the outline's points, bounds and direction. The third
 * draws the same shapes through both routes, reads each frame back with Picture and counts the
 * pixels that differ.
 */
using System.Numerics;
using Brasserio.Desktop;
using Brasserio.Tests.Support;
using Raylib_cs;

namespace Brasserio.Tests.Desktop;

[Collection(RaylibWindowCollection.Name)]
public sealed class RoundedRectTests
{
    /// <summary>
    /// The rows asking for 2 or 3 get a count that follows the radius: 1 at radius 5, 2 at 10, 3 at
    /// 13. The rows asking for 5 and 8 get just that.
    /// </summary>
    [Theory]
    [InlineData(5f, 2, 1)]
    [InlineData(10f, 3, 2)]
    [InlineData(13f, 3, 3)]
    [InlineData(20f, 5, 5)]
    [InlineData(40f, 8, 8)]
    public void Small_corners_take_the_segments_the_window_library_works_out_and_larger_ones_those_asked_for(float radius, int asked, int expected) =>
        Assert.Equal(expected, RoundedRect.Segments(radius, asked));

    [Theory]
    [InlineData(40f, 30f, 0.5f, 2)]
    [InlineData(200f, 24f, 1f, 3)]
    [InlineData(30f, 90f, 0.8f, 8)]
    public void The_outline_runs_clockwise_on_the_screen_along_the_rectangle_s_edges(float width, float height, float roundness, int segments)
    {
        var rec = new Rectangle(10.5f, 20.25f, width, height);
        // The buffer is sized from the segments asked for; Outline returns how many points it
        // wrote, and the unused rest must be cut off or its zero points would spoil the minimums
        // below.
        var points = new Vector2[RoundedRect.MaxPoints(segments)];
        var count = RoundedRect.Outline(rec, roundness, segments, points);
        var outline = points[..count];

        // The corner radius is roundness times half the shorter side, so 40 by 30 at 0.5 gives
        // 7.5. A corner of n segments has n + 1 points, and there are four corners.
        Assert.Equal(4 * (RoundedRect.Segments(MathF.Min(width, height) * roundness / 2, segments) + 1), count);
        Assert.Equal(rec.X, outline.Min(p => p.X), 3);
        Assert.Equal(rec.X + width, outline.Max(p => p.X), 3);
        Assert.Equal(rec.Y, outline.Min(p => p.Y), 3);
        Assert.Equal(rec.Y + height, outline.Max(p => p.Y), 3);
        // With y down, a positive shoelace sum is clockwise as the player sees it; the fan is drawn the other way round.
        var area = 0f;
        // The remainder joins the last point back to the first; without it the polygon would not
        // be closed.
        for (var i = 0; i < count; i++) area += outline[i].X * outline[(i + 1) % count].Y - outline[(i + 1) % count].X * outline[i].Y;
        Assert.True(area > 0f, $"signed area {area}");
        // The sum is twice the area. Rounding only takes area away, hence the upper bound; even
        // straight cuts across the 30 by 90 shape's corners of 12 would take just 288 of 2700.
        Assert.InRange(area / 2f, width * height * 0.75f, width * height);
    }

    [SkippableFact]
    public void The_fan_covers_the_pixels_the_window_library_s_own_rounded_rectangle_covers()
    {
        using var window = TestWindow.Open(640, 360, "rounded rectangles");
        {
            // Sizes and corners across every segment count, at fractional places, see-through so an overlap shows.
            var shapes = new List<(Rectangle Rec, float Roundness, int Segments)>();
            var x = 4.3f;
            var y = 4.7f;
            foreach (var (width, height) in new[] { (36f, 20f), (18f, 18f), (90f, 40f), (24f, 70f), (150f, 60f), (4f, 9f) })
            foreach (var radius in new[] { 1.6f, 3f, 6.5f, 9f, 15f, 30f })
            {
                var shortest = MathF.Min(width, height);
                var corner = MathF.Min(radius, shortest / 2f);
                // Roundness is the corner's share of half the shorter side, capped at 1: the 4 by
                // 9 shape asked for radius 30 gets corner 2 and roundness 1. Only 150 by 60 at
                // radius 30 reaches 8 segments.
                shapes.Add((new Rectangle(x, y, width, height), MathF.Min(1f, radius * 2f / shortest), corner < 7f ? 2 : corner < 14f ? 3 : corner < 28f ? 5 : 8));
                x += width + 6.1f;
                if (x > 480f)
                {
                    x = 4.3f;
                    // The row step is larger than the tallest shape, 70, so shapes of different
                    // rows never overlap and blend.
                    y += 76.35f;
                }
            }
            var colour = new Color(200, 60, 30, 150);
            var library = Picture(() => { foreach (var s in shapes) Raylib.DrawRectangleRounded(s.Rec, s.Roundness, s.Segments, colour); });
            var fan = Picture(() => { foreach (var s in shapes) RoundedRect.Fill(s.Rec, s.Roundness, s.Segments, colour); });

            // The background's red is 255, and one coat of the colour brings it to about 223, so
            // any other red marks a drawn pixel. A second coat would give about 209, far beyond
            // the tolerance of 1.
            var drawn = library.Count(c => c.R != 255);
            var differing = library.Zip(fan).Count(p => Math.Abs(p.First.R - p.Second.R) > 1 || Math.Abs(p.First.G - p.Second.G) > 1);
            Assert.True(drawn > 20_000, $"only {drawn} pixels drawn");
            // The same outline gives the same samples; a few may flip where a corner point lands on one, never a shape's worth.
            Assert.True(differing <= 8, $"{differing} of {drawn} pixels differ");
        }
    }

    private static Color[] Picture(Action draw)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.White);
        draw();
        // Raylib queues shapes in a batch. They must be flushed before the read, or the picture
        // would lack them, and the read must come before EndDrawing swaps the buffers.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        try
        {
            var pixels = new Color[image.Width * image.Height];
            for (var py = 0; py < image.Height; py++)
            for (var px = 0; px < image.Width; px++)
                pixels[py * image.Width + px] = Raylib.GetImageColor(image, px, py);
            return pixels;
        }
        finally
        {
            // The image lies in native memory, which the garbage collector does not free.
            Raylib.UnloadImage(image);
        }
    }
}

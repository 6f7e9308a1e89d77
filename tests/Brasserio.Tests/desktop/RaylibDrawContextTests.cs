/*
 * Checks, in a real Raylib window, which shapes the draw context hands on under a clip and which
 * it drops. Each test reads the Calls counter before and after drawing, so culling shows in the
 * count and no pixels are read. The draws sit between BeginDrawing and EndDrawing, and every clip
 * or rotation pushed is popped before the frame ends. Window opens the native window and owns the
 * context for one test.
 */
using System.Numerics;
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Tests.Support;
using Raylib_cs;

namespace Brasserio.Tests.Desktop;

/// <summary>
/// Raylib holds one window per process. xUnit runs the classes of one collection one after another,
/// so no two of them have it open together.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class RaylibDrawContextTests
{
    // The clip is 100.7..300.2 across and 50..150 down: Raylib's scissor box is 100..301 by 50..150.
    private static readonly RectF Clip = new(100.7f, 50f, 199.5f, 100f);

    /// <summary>
    /// The rows sit on the edges: 90 + 10.5 = 100.5 falls short of the clip's 100.7 but reaches
    /// into pixel 100, so it is drawn, while 60 + 40 = 100 only touches that pixel's left side and
    /// is dropped.
    /// </summary>
    public static TheoryData<string, RectF, bool> Rectangles => new()
    {
        { "inside", new RectF(150f, 80f, 20f, 20f), true },
        { "across the left edge", new RectF(80f, 80f, 40f, 20f), true },
        { "in the scissor's part-pixel left of the clip", new RectF(90f, 80f, 10.5f, 20f), true },
        { "left of the scissor", new RectF(60f, 80f, 40f, 20f), false },
        { "right of it", new RectF(301f, 80f, 30f, 20f), false },
        { "above it", new RectF(150f, 10f, 20f, 40f), false },
        { "below it", new RectF(150f, 150f, 20f, 20f), false },
    };

    [SkippableTheory]
    [MemberData(nameof(Rectangles))]
    public void A_shape_wholly_outside_the_clip_is_not_handed_to_the_window_library(string where, RectF rect, bool drawn)
    {
        using var window = Window.Open();
        var draw = window.Draw;
        Raylib.BeginDrawing();
        draw.PushClip(Clip);
        var before = draw.Calls;
        draw.FillRect(rect, Palette.Ink, cornerRadius: 4f);
        // The radius is half the shorter side, so the circle stays within the rectangle and one
        // expected result serves both shapes: two calls or none.
        draw.FillCircle(rect.Center, MathF.Min(rect.Width, rect.Height) / 2f, Palette.Ink);
        var calls = draw.Calls - before;
        draw.PopClip();
        Raylib.EndDrawing();

        Assert.True(calls == (drawn ? 2 : 0), $"{where}: {calls} calls");
    }

    [SkippableTheory]
    [InlineData(302f, true)]
    [InlineData(310f, false)]
    public void A_rounded_outline_counts_its_line_outside_its_rectangle(float x, bool drawn)
    {
        using var window = Window.Open();
        var draw = window.Draw;
        Raylib.BeginDrawing();
        draw.PushClip(Clip);
        var before = draw.Calls;
        // The line is 4 thick and lies outside the rectangle. At x = 302 it begins at 298, inside
        // the clip; at 310 it begins at 306, past the clip's right edge of 300.2.
        draw.DrawRectOutline(new RectF(x, 80f, 30f, 20f), Palette.Ink, 4f, cornerRadius: 6f);
        var calls = draw.Calls - before;
        draw.PopClip();
        Raylib.EndDrawing();

        Assert.Equal(drawn ? 1 : 0, calls);
    }

    [SkippableFact]
    public void Under_a_rotation_and_without_a_clip_every_shape_is_drawn()
    {
        using var window = Window.Open();
        var draw = window.Draw;
        var outside = new RectF(400f, 300f, 20f, 20f);
        Raylib.BeginDrawing();
        var before = draw.Calls;
        draw.FillRect(outside, Palette.Ink);
        draw.PushClip(Clip);
        // Turned about the clip's corner, the square lands inside it.
        draw.PushRotation(new Vector2(100f, 50f), 90f);
        // Unturned, its y of -100 to -80 lies above the clip, so a check on the plain numbers
        // would drop it. The quarter turn takes it to 230..250 across and 70..90 down.
        draw.FillRect(outside with { X = 120f, Y = -100f }, Palette.Ink);
        draw.PopRotation();
        draw.PopClip();
        Raylib.EndDrawing();

        Assert.Equal(2, draw.Calls - before);
    }

    private sealed class Window : IDisposable
    {
        private Window(RaylibDrawContext draw) => Draw = draw;

        public RaylibDrawContext Draw { get; }

        public static Window Open()
        {
            Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "No display: the window test needs one (run under xvfb-run).");
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(480, 360, "draw context");
            Skip.IfNot(Raylib.IsWindowReady(), "The window could not be opened.");
            return new Window(new RaylibDrawContext());
        }

        public void Dispose()
        {
            // The context goes first, while the window it draws in is still open.
            Draw.Dispose();
            Raylib.CloseWindow();
        }
    }
}

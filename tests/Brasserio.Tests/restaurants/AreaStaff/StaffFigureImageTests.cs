using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Views;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Restaurants.AreaStaff;

public sealed class StaffFigureImageTests
{
    private static readonly RectF Box = new(0, 0, 96, 96);

    [Fact]
    public void The_figure_wears_the_staff_colour_and_stands_inside_the_disc()
    {
        var draw = new RecordingDrawContext();
        new StaffFigureImage("Chef", UiSprite.Circle(Palette.ClothesTeal)).OnDraw(draw, Box, 1f);

        Assert.Contains(draw.Rects, r => r.Colour == Palette.ClothesTeal);
        Assert.All(draw.Rects, r => Assert.True(r.Rect.Y >= Box.Y && r.Rect.Bottom <= Box.Bottom, $"{r.Rect} leaves the portrait"));
    }

    [Fact]
    public void A_slot_not_hired_greys_the_whole_figure()
    {
        var image = new StaffFigureImage("Slot", UiSprite.Circle(Palette.ClothesTeal));
        var hired = new RecordingDrawContext();
        image.OnDraw(hired, Box, 1f);
        image.Colour = Theme.DisabledTint;
        var grey = new RecordingDrawContext();
        image.OnDraw(grey, Box, 1f);

        Assert.Equal(hired.Rects.Count, grey.Rects.Count);
        Assert.DoesNotContain(grey.Rects, r => r.Colour == Palette.ClothesTeal || r.Colour == Palette.Skin);
    }

    [Fact]
    public void Drawing_the_same_figure_again_allocates_nothing()
    {
        var image = new StaffFigureImage("Waiter", UiSprite.Circle(Palette.StaffUniform));
        var draw = new NullDraw();
        image.OnDraw(draw, Box, 1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) image.OnDraw(draw, Box, 1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class NullDraw : IDrawContext
    {
        public int Width => 1280;
        public int Height => 720;
        public void Clear(Rgba colour) { }
        public void FillRect(RectF rect, Rgba colour, float cornerRadius = 0f) { }
        public void DrawText(string text, System.Numerics.Vector2 position, float size, Rgba colour) { }
        public System.Numerics.Vector2 MeasureText(string text, float size) => default;
    }
}

public sealed class StaffIconsTests
{
    // The four a first restaurant hires stand side by side in the staff list: each must be told from the others.
    [Fact]
    public void The_first_restaurant_s_staff_wear_colours_far_enough_apart_to_tell_them_by()
    {
        var types = new[] { StaffType.Waiter, StaffType.Cleaner, StaffType.Chef, StaffType.Host };
        var colours = types.Select(t => StaffIconsConfig.Default.GetStaffIcon(t).Colour).ToArray();

        for (var i = 0; i < colours.Length; i++)
            for (var j = i + 1; j < colours.Length; j++)
            {
                var (a, b) = (colours[i], colours[j]);
                var distance = MathF.Sqrt(MathF.Pow(a.R - b.R, 2) + MathF.Pow(a.G - b.G, 2) + MathF.Pow(a.B - b.B, 2));
                Assert.True(distance >= 80f, $"{types[i]} and {types[j]} are dressed nearly alike ({a}, {b})");
            }
    }
}

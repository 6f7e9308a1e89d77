/*
 * Checks how staff figures are drawn and which picture and colour a staff type gets. The first
 * class draws a StaffFigureImage into a recording context and compares the recorded rectangles by
 * colour, count and position, so no screen is needed. The second asks StaffIconsConfig for icons,
 * from the default set or the set of one restaurant, and hands their picture names to
 * Pictures.Draw, whose bool result tells whether a drawing exists. The tests share only read-only
 * boxes and lists; contexts, images and icons are made anew inside them.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Restaurants.AreaStaff;

public sealed class StaffFigureImageTests
{
    private static readonly RectF Box = new(0, 0, 96, 96);

    // A plain colour dresses the standing person; a staff type's picture is drawn on a disc of its colour.
    public static TheoryData<UiSprite> Sprites => new(UiSprite.Circle(Palette.ClothesTeal), UiSprite.Picture("Cleaner", Palette.ClothesTeal));

    [Theory]
    [MemberData(nameof(Sprites))]
    public void The_figure_wears_the_staff_colour_and_stands_inside_the_disc(UiSprite sprite)
    {
        var draw = new RecordingDrawContext();
        // The sprite decides which of the two drawings is made, so the theory runs this once for a
        // plain circle and once for a picture on a disc.
        new StaffFigureImage("Chef", sprite).OnDraw(draw, Box, 1f);

        Assert.Contains(draw.Rects, r => r.Colour == Palette.ClothesTeal);
        // Touching the edge is allowed: a rectangle may start at Y 0 and end at 96, but not reach
        // past either.
        Assert.All(draw.Rects, r => Assert.True(r.Rect.Y >= Box.Y && r.Rect.Bottom <= Box.Bottom, $"{r.Rect} leaves the portrait"));
    }

    [Theory]
    [MemberData(nameof(Sprites))]
    public void A_slot_not_hired_greys_the_whole_figure(UiSprite sprite)
    {
        // One image is drawn twice and only its Colour changes in between, so any difference in
        // the recordings comes from the tint.
        var image = new StaffFigureImage("Slot", sprite);
        var hired = new RecordingDrawContext();
        image.OnDraw(hired, Box, 1f);
        image.Colour = Theme.DisabledTint;
        var grey = new RecordingDrawContext();
        image.OnDraw(grey, Box, 1f);

        // Equal counts show that the tint recolours the shapes and neither drops nor adds one.
        Assert.Equal(hired.Rects.Count, grey.Rects.Count);
        // Clothes, skin and white must all be gone from the recording. One shape that ignored the
        // tint would still appear here in its full colour.
        Assert.DoesNotContain(grey.Rects, r => r.Colour == Palette.ClothesTeal || r.Colour == Palette.Skin || r.Colour == Palette.White);
    }

    [Fact]
    public void A_staff_type_s_picture_is_drawn_in_the_disc_and_not_the_standing_person()
    {
        var person = new RecordingDrawContext();
        new StaffFigureImage("Chef", UiSprite.Circle(Palette.Accent)).OnDraw(person, Box, 1f);
        var picture = new RecordingDrawContext();
        new StaffFigureImage("Chef", UiSprite.Picture("Chef", Palette.Accent)).OnDraw(picture, Box, 1f);
        var drawnAlone = new RecordingDrawContext();
        // The picture drawn without a figure around it gives the number of shapes to expect, so
        // the count below follows the drawing when its shapes are changed.
        Pictures.Draw(drawnAlone, "Chef", Box);

        Assert.Contains(picture.Rects, r => r.Colour == Palette.ChefUniform);
        Assert.DoesNotContain(person.Rects, r => r.Colour == Palette.ChefUniform);
        // The light ring, the staff colour's disc and the picture's own shapes, scaled into the disc.
        Assert.Equal(drawnAlone.Rects.Count + 2, picture.Rects.Count);
        // The staff colour must appear on something narrower than the 96 wide box, which leaves
        // room for the ring around the disc.
        Assert.Contains(picture.Rects, r => r.Colour == Palette.Accent && r.Rect.Width < Box.Width);
    }

    [Theory]
    [MemberData(nameof(Sprites))]
    public void Drawing_the_same_figure_again_allocates_nothing(UiSprite sprite)
    {
        var image = new StaffFigureImage("Waiter", sprite);
        // The recording context keeps what it is given and would allocate by itself, so a context
        // that does nothing is measured with instead.
        var draw = new NullDraw();
        // The first draw is left out of the measurement, because whatever is built once on first
        // use may allocate.
        image.OnDraw(draw, Box, 1f);

        // The counter covers this thread only, so work on other threads does not disturb the
        // comparison. A hundred draws make even a small allocation per draw show up.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) image.OnDraw(draw, Box, 1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Takes the drawing calls and keeps nothing, so bytes counted during a draw come from the
    /// figure. Text measures as zero by zero here.
    /// </summary>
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
    private static readonly RectF Box = new(0, 0, 64, 64);
    private static readonly AreaType[] EntertainmentRooms = [AreaType.Entertainment1, AreaType.Entertainment2, AreaType.Entertainment3, AreaType.Entertainment4];

    /// <summary>
    /// Built from the enum, so a restaurant added later is tested without a change here.
    /// </summary>
    public static TheoryData<RestaurantId> Restaurants => new(Enum.GetValues<RestaurantId>());

    // A picture name the catalogue has no drawing for falls back to a dot: the staff lists would show blank discs again.
    [Fact]
    public void Every_staff_type_is_a_drawn_picture_of_its_own_on_a_disc_of_its_colour()
    {
        var icons = Enum.GetValues<StaffType>().Select(StaffIconsConfig.Default.GetStaffIcon).ToArray();

        Assert.All(icons, icon => Assert.Equal(ImageShape.Picture, icon.Shape));
        Assert.All(icons, icon => Assert.True(Pictures.Draw(new RecordingDrawContext(), icon.PictureName!, Box), $"{icon.PictureName} is not drawn"));
        // Distinct drops repeats: if two staff types shared a picture, the distinct count would be
        // one lower than the number of icons. The next line does the same for colours.
        Assert.Equal(icons.Length, icons.Select(i => i.PictureName).Distinct().Count());
        Assert.Equal(icons.Length, icons.Select(i => i.Colour).Distinct().Count());
    }

    // The entertainers' rooms differ from restaurant to restaurant: each is drawn at its own room's act.
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Each_entertainment_room_a_restaurant_has_draws_its_entertainer_at_an_act_of_its_own(RestaurantId restaurant)
    {
        var icons = StaffIconsConfig.For(restaurant);
        // A null name key means that the restaurant has no such room, so restaurants with fewer
        // rooms are checked on those they have.
        var rooms = EntertainmentRooms.Where(room => LocalizationService.EntertainmentAreaNameKey(restaurant, room) is not null).ToArray();

        Assert.All(rooms, room => Assert.NotNull(StaffIconsConfig.ActPicture(LocalizationService.EntertainmentAreaNameKey(restaurant, room)!)));
        // The room is turned into its staff type first, because icons are looked up by staff type
        // and not by room.
        var pictures = rooms.Select(room => icons.GetStaffIcon(room.ToStaffType()).PictureName).ToArray();
        Assert.All(pictures, name => Assert.True(Pictures.Draw(new RecordingDrawContext(), name!, Box), $"{name} is not drawn"));
        Assert.Equal(pictures.Length, pictures.Distinct().Count());
    }

    [Theory]
    [InlineData(RestaurantId.Diner, AreaType.Entertainment1, "Bartender")]
    [InlineData(RestaurantId.Diner, AreaType.Entertainment3, "ArcadeHost")]
    [InlineData(RestaurantId.GreekTaverna, AreaType.Entertainment1, "Baker")]
    [InlineData(RestaurantId.SakuraSprings, AreaType.Entertainment2, "ShowChef")]
    [InlineData(RestaurantId.RC_World_3, AreaType.Entertainment1, "Barista")]
    public void An_entertainer_is_drawn_at_the_act_of_the_room_it_works_in(RestaurantId restaurant, AreaType room, string picture) =>
        Assert.Equal(picture, StaffIconsConfig.For(restaurant).GetStaffIcon(room.ToStaffType()).PictureName);

    // The four a first restaurant hires stand side by side in the staff list: each must be told from the others.
    [Fact]
    public void The_first_restaurant_s_staff_wear_colours_far_enough_apart_to_tell_them_by()
    {
        var types = new[] { StaffType.Waiter, StaffType.Cleaner, StaffType.Chef, StaffType.Host };
        var colours = types.Select(t => StaffIconsConfig.Default.GetStaffIcon(t).Colour).ToArray();

        // The inner loop starts after i, so the four colours give six pairs and none is compared
        // with itself.
        for (var i = 0; i < colours.Length; i++)
            for (var j = i + 1; j < colours.Length; j++)
            {
                var (a, b) = (colours[i], colours[j]);
                // Straight-line distance in red, green and blue. Channel differences of 50, 50 and
                // 40 give about 81.2 and pass; 46 in all three gives about 79.7 and fails.
                var distance = MathF.Sqrt(MathF.Pow(a.R - b.R, 2) + MathF.Pow(a.G - b.G, 2) + MathF.Pow(a.B - b.B, 2));
                Assert.True(distance >= 80f, $"{types[i]} and {types[j]} are dressed nearly alike ({a}, {b})");
            }
    }
}

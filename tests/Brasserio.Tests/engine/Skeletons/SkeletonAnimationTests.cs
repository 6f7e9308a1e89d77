/*
 * Checks skeleton figures by what they draw and not by their inner pose. Picture turns a figure's
 * rectangles into a string and Bounds turns them into one enclosing box, both from a fresh
 * animation drawn into a recording surface. Comparing those results tells clips, sides, mirroring
 * and moments apart without fixing any exact shape. The tests share one SkeletonData with a person
 * and a car, whose skins are picked by name with _Front or _Back added.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Features.ActorAnimation;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Engine.Skeletons;

public sealed class SkeletonAnimationTests
{
    private static readonly SkeletonData Data = new SkeletonData().AddPerson("Guest", Palette.GuestClothes, Palette.HairDark, Palette.Porcelain)
        .AddCar("Car01", Palette.ClothesRed);

    /// <summary>
    /// Two figures count as alike when this string matches. Coordinates are rounded to one decimal,
    /// so a movement too small to change that digit goes unseen. The skin and the time are set
    /// before drawing, because Draw records the state the figure has at that moment.
    /// </summary>
    private static string Picture(string skin, string clip, float seconds = 0.3f, float scaleX = 1f, bool headOn = false)
    {
        var figure = new SkeletonAnimation(Data) { AnimationName = clip, ScaleX = scaleX, HeadOn = headOn };
        figure.SetSkin(skin);
        figure.Update(seconds);
        var draw = new RecordingDrawContext();
        figure.Draw(draw, new Vector2(100, 100), 2f);
        return string.Join(";", draw.Rects.Select(r => $"{r.Rect.X:0.0},{r.Rect.Y:0.0},{r.Rect.Width:0.0},{r.Rect.Height:0.0},{r.Colour}"));
    }

    /// <summary>
    /// Reads the public string constants by reflection, so a newly added clip name is tested
    /// without touching this list. The four names filtered out need no clip. A constant of another
    /// type would fail the cast and break the data for the whole theory.
    /// </summary>
    public static TheoryData<string> Constants() => [.. typeof(PedestrianAnimationConstants).GetFields()
        .Where(f => f.IsLiteral && f.Name is not ("Front" or "Back" or "BarrierOpen" or "BarrierClosed")).Select(f => (string)f.GetRawConstantValue()!)];

    [Theory]
    [MemberData(nameof(Constants))]
    public void The_skeleton_has_every_clip_the_game_names(string clip) => Assert.Contains(clip, SkeletonClip.Names);

    [Fact]
    public void Every_person_clip_draws_a_pose_of_its_own()
    {
        // Car clips and None are left out because the pictures use a person's skin. The rest are
        // compared at the same 0.3 seconds, so a new clip that matches another at that moment
        // fails even if they differ later.
        var clips = SkeletonClip.Names.Where(c => !c.StartsWith("Car_") && c != "None").ToArray();
        var pictures = clips.Select(c => Picture("Guest_Front", c)).ToArray();

        Assert.Equal(clips.Length, pictures.Distinct().Count());
    }

    [Fact]
    public void Every_car_clip_draws_differently_and_a_parked_car_stands_still()
    {
        // The three clips must differ at one moment, while None must give the same picture at 0.1
        // and 0.7 seconds, so time has no effect on it.
        string[] clips = [VehicleAnimationConstants.Idle, VehicleAnimationConstants.Driving, VehicleAnimationConstants.None];

        Assert.Equal(3, clips.Select(c => Picture("Car01_Front", c)).Distinct().Count());
        Assert.Equal(Picture("Car01_Front", VehicleAnimationConstants.None, 0.1f), Picture("Car01_Front", VehicleAnimationConstants.None, 0.7f));
    }

    [Fact]
    public void Front_and_back_mirror_and_time_change_the_picture()
    {
        // Each pair changes one thing alone: the skin's side, the sign of ScaleX, or the elapsed
        // time.
        Assert.NotEqual(Picture("Guest_Front", "Idle_Front_02"), Picture("Guest_Back", "Idle_Front_02"));
        Assert.NotEqual(Picture("Guest_Front", "Idle_Front_02"), Picture("Guest_Front", "Idle_Front_02", scaleX: -1));
        Assert.NotEqual(Picture("Guest_Front", "Walking_Front", 0.1f), Picture("Guest_Front", "Walking_Front", 0.2f));
    }

    [Fact]
    public void A_figure_switched_off_keeps_its_pose_and_an_unknown_skin_draws_nothing()
    {
        var figure = new SkeletonAnimation(Data) { AnimationName = "Walking_Front", Enabled = false };
        figure.Update(1f);
        // A full second was passed in, so a Time of 0 shows that Update ignores a disabled figure.
        Assert.Equal(0f, figure.Time);

        var nobody = new SkeletonAnimation(Data) { AnimationName = "Walking_Front" };
        // A skin missing from the data must be tolerated: neither SetSkin nor Draw may throw, and
        // no rectangle may be left over.
        nobody.SetSkin("Stranger_Front");
        var draw = new RecordingDrawContext();
        nobody.Draw(draw, Vector2.Zero, 1f);
        Assert.Empty(draw.Rects);
    }

    [Fact]
    public void A_car_seen_head_on_shows_its_nose_or_its_tail_and_is_narrower_than_from_the_side()
    {
        // These use the None clip, which stands still, so a difference can come from the view or
        // the side but not from motion.
        Assert.NotEqual(Picture("Car01_Front", VehicleAnimationConstants.None), Picture("Car01_Front", VehicleAnimationConstants.None, headOn: true));
        Assert.NotEqual(Picture("Car01_Front", VehicleAnimationConstants.None, headOn: true), Picture("Car01_Back", VehicleAnimationConstants.None, headOn: true));
        Assert.True(Bounds("Car01_Front", headOn: true).Width < Bounds("Car01_Front", headOn: false).Width);
    }

    // A lane or a parking bay gives the middle of the ground a car covers: the car must not rise off it onto the kerb.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_covers_the_point_it_stands_on_about_its_middle(bool headOn)
    {
        var box = Bounds("Car01_Front", headOn);

        Assert.InRange(100f, box.Y, box.Bottom);
        // The car is drawn at y 100, so its middle must lie between 84 and 116. That is 8 units
        // either way at the scale of 2 that Bounds draws with.
        Assert.InRange(box.Y + box.Height / 2, 100f - 2 * 8f, 100f + 2 * 8f);
    }

    /// <summary>
    /// Returns the smallest box around all rectangles of a car at time 0, as Update isn't called.
    /// If the skin draws nothing, Min throws on the empty list, so a mistyped skin name can't pass
    /// quietly.
    /// </summary>
    private static RectF Bounds(string skin, bool headOn)
    {
        var car = new SkeletonAnimation(Data) { AnimationName = VehicleAnimationConstants.None, HeadOn = headOn };
        car.SetSkin(skin);
        var draw = new RecordingDrawContext();
        car.Draw(draw, new Vector2(100, 100), 2f);
        var left = draw.Rects.Min(r => r.Rect.X);
        var top = draw.Rects.Min(r => r.Rect.Y);
        return new RectF(left, top, draw.Rects.Max(r => r.Rect.Right) - left, draw.Rects.Max(r => r.Rect.Bottom) - top);
    }
}

/*
 * Draws WorldActorsView into a RecordingDrawContext and judges parked cars and progress bars by
 * the recorded shapes, their colours and their order. DrawParked and Person set up the actors,
 * while two fakes hold the surroundings still: a camera with fixed arithmetic and a clock stuck at
 * zero. The colours given to the skins double as markers by which a figure's shapes are found
 * again.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Actors;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Parking;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Tests.Engine.Ui;

namespace Brasserio.Tests.Restaurants.WorldView;

public sealed class WorldActorsViewTests
{
    // The world draws a bay 44 wide and 64 deep about each parking point.
    private static readonly Vector2 Bay = new(44, 64);

    [Theory]
    [InlineData(FacingDirection.Up)]
    [InlineData(FacingDirection.Down)]
    public void A_parked_car_stands_inside_its_bay(FacingDirection facing)
    {
        var space = new Vector2(100, -50);
        var shapes = DrawParked((space, facing));

        // World Y grows upwards and screen Y downwards, so Y is subtracted. The space at (100,
        // -50) has its screen centre at (740, 410), and its bay runs from (718, 378) to (762,
        // 442).
        var bay = new RectF(640 + space.X - Bay.X / 2, 360 - space.Y - Bay.Y / 2, Bay.X, Bay.Y);
        // Assert.All passes on an empty list, so a car that draws nothing must be caught first.
        Assert.NotEmpty(shapes);
        Assert.All(shapes, shape => Assert.True(bay.Intersect(shape.Rect) == shape.Rect, $"{shape.Rect} leaves the bay {bay}"));
    }

    [Fact]
    public void A_car_parked_facing_down_shows_its_nose_and_one_facing_up_its_tail()
    {
        var down = DrawParked((Vector2.Zero, FacingDirection.Down));
        var up = DrawParked((Vector2.Zero, FacingDirection.Up));

        Assert.NotEqual(down.Select(s => (s.Rect, s.Colour)), up.Select(s => (s.Rect, s.Colour)));
    }

    [Fact]
    public void A_progress_bar_shows_over_a_figure_standing_in_front_of_its_actor()
    {
        var skeleton = new SkeletonData().AddPerson("Back", Palette.ClothesRed, Palette.HairDark, Palette.Porcelain)
            .AddPerson("Front", Palette.ClothesTeal, Palette.HairDark, Palette.Porcelain);
        var tweens = new TweenEngine();
        var actors = new WorldActorsView(new OriginCentredCamera(), skeleton, null, new FrameDispatcher(), new StillTime(), new Disposer(null, DisposerType.Game));
        // At Y 20 this figure stands 20 pixels higher on the screen than the one at Y 0, and so
        // behind it.
        var behind = Person(skeleton, tweens, "Back", new Vector2(0, 20));
        var before = Person(skeleton, tweens, "Front", new Vector2(0, 0));
        behind.ShowProgress(10);
        actors.Add(behind);
        actors.Add(before);

        var draw = new RecordingDrawContext(1280, 720);
        new UiRoot { Children = { actors } }.Draw(draw);

        var calls = draw.Calls;
        // The bar is the first rectangle in the cash colour, and teal marks the clothes of the
        // figure in front. With no bar drawn the index is -1, which cannot exceed the other, so
        // the test fails then too.
        var bar = calls.FindIndex(c => c.Kind == "rect" && c.Colour == Palette.Cash);
        Assert.True(bar > calls.FindLastIndex(c => c.Colour == Palette.ClothesTeal), "the figure in front is drawn over the bar");
    }

    private static ActorView Person(SkeletonData skeleton, TweenEngine tweens, string skin, Vector2 at)
    {
        var view = new ActorView(skeleton, tweens) { IsActive = true };
        view.Initialize();
        view.SetLocomotionMode(LocomotionMode.Pedestrian);
        view.SetActiveEntitiesCount(1);
        view.SetPedestrianBaseSkins([(skin + "_Front", skin + "_Back")]);
        view.SetIsFrontSkin(true);
        view.SetPosition(at);
        return view;
    }

    private static RecordingDrawContext.Call[] DrawParked(params (Vector2 At, FacingDirection Facing)[] spaces)
    {
        // The car is registered under the name of the same enum member that is set on each slot
        // below.
        var skeleton = new SkeletonData().AddCar(nameof(VehicleSkin.Car01), Palette.ClothesRed);
        var parking = new ParkingView(spaces, barrier: null);
        for (var i = 0; i < spaces.Length; i++)
        {
            parking.GetParkingSlotView(i).Sprite = VehicleSkin.Car01;
            parking.GetParkingSlotView(i).ShowParkedCar();
        }
        var actors = new WorldActorsView(new OriginCentredCamera(), skeleton, parking, new FrameDispatcher(), new StillTime(), new Disposer(null, DisposerType.Game));
        var draw = new RecordingDrawContext(1280, 720);
        new UiRoot { Children = { actors } }.Draw(draw);
        return draw.Shapes.ToArray();
    }

    private sealed class OriginCentredCamera : ICamera
    {
        /// <summary>
        /// Puts the world's origin at the middle of the 1280 by 720 context.
        /// </summary>
        public Vector2 WorldToScreen(Vector3 world) => new(640 + world.X, 360 - world.Y);
    }

    private sealed class StillTime : IApplicationTime
    {
        public float DeltaTime => 0f;
        public float Time => 0f;
        public float RealtimeSinceStartup => 0f;
    }
}

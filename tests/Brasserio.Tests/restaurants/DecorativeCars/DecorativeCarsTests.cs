/*
 * Drives the street car and movable decoration spawners against a hand-built world, a virtual
 * clock and a tween engine. Cars and Decorations build, inject and initialize a spawner; Run then
 * moves the clock, whose timers send vehicles out, and the tweens that drive them along their
 * lanes. The tests read the spawners' pools and the recorded views. Everything hangs on one
 * disposer, so disposing it ends the spawners together, and the shared random source counts its
 * float draws to show whether a spawner was ever at work.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.DecorativeCars;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Parking;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Device;

namespace Brasserio.Tests.Restaurants.DecorativeCars;

public sealed class DecorativeCarsTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly VirtualTimeProvider _clock = new();
    private readonly TweenEngine _tweens = new();
    private readonly WorldUiLayer _world = new();
    private readonly GameCameraView _camera;
    private readonly DecorativeCarsLayer _layer;
    private readonly MaxDraws _random = new();
    /// <summary>
    /// Filled by the view factory in Cars, in order of creation, so index 0 is the first car's
    /// view.
    /// </summary>
    private readonly List<DecorativeCarView> _carViews = [];

    public DecorativeCarsTests()
    {
        _camera = new GameCameraView(_world);
        _layer = new DecorativeCarsLayer(_world);
    }

    public void Dispose() => _disposer.Dispose();

    [Fact]
    public void A_world_with_both_streets_off_and_no_decoration_lanes_sends_nothing()
    {
        // Streets are switched off by their Enabled flag, decorations by an empty lane list; the
        // two spawners look at different conditions.
        var world = new World(Street(DecorativeCarsDirection.Left, enabled: false), Street(DecorativeCarsDirection.Right, enabled: false), []);
        var cars = Cars(world, 1f, 1f);
        var decorations = Decorations(world);

        Run(60);

        Assert.Empty(cars.LeftPool);
        Assert.Empty(cars.RightPool);
        Assert.Empty(decorations.Pools);
        // Not even a waiting time was drawn, so the lanes were never started, as opposed to
        // started with no car yet due.
        Assert.Equal(0, _random.Draws);
    }

    /// <summary>
    /// Left and Top show the front, Right and Bottom the back. The sign of the scale depends on the
    /// axis instead: negative for Left and Right, positive for Top and Bottom.
    /// </summary>
    [Theory]
    [InlineData(DecorativeCarsDirection.Left, true, -DecorativeCarController.ScaleX)]
    [InlineData(DecorativeCarsDirection.Top, true, DecorativeCarController.ScaleX)]
    [InlineData(DecorativeCarsDirection.Right, false, -DecorativeCarController.ScaleX)]
    [InlineData(DecorativeCarsDirection.Bottom, false, DecorativeCarController.ScaleX)]
    public void A_car_shows_its_front_or_back_as_it_drives_and_horizontal_streets_are_mirrored(DecorativeCarsDirection direction, bool front, float scaleX)
    {
        // The tested direction always goes into the left street slot, so the cars land in LeftPool
        // whichever way they face. The other street is off to keep its views out of the list.
        var cars = Cars(new World(Street(direction), Street(DecorativeCarsDirection.Right, enabled: false), []), 2f, 2f);

        // With a wait of 2 s the first car leaves at 2 s and the second would at 4 s, so exactly
        // one exists here.
        Run(2.1);

        var view = Assert.Single(_carViews);
        var car = Assert.Single(cars.LeftPool);
        Assert.Equal(front, view.IsFrontLightsShown);
        Assert.Equal(!front, view.IsBackLightsShown);
        Assert.Equal(car.BaseCarSkin + (front ? "_Front" : "_Back"), view.SkeletonAnimation.Skin?.Name);
        Assert.Equal(scaleX, view.ScaleX);
        // The lane's sorting order is 10: the body takes it, the back lights go one below and the
        // front lights one above.
        Assert.Equal((10, 9, 11), (view.CarSortingOrder, view.BackLightsSortingOrder, view.FrontLightsSortingOrder));
        Assert.True(view.Parent.Active);
    }

    [Fact]
    public void When_cars_come_faster_than_they_finish_the_pool_grows_to_the_cars_on_the_street_and_stays()
    {
        // 800 units at 100 a second take 8 s; a car every 2 s makes four on the street at once.
        var cars = Cars(new World(Street(DecorativeCarsDirection.Left), Street(DecorativeCarsDirection.Right, enabled: false), []), 2f, 2f);

        Run(30);

        // A car finishes after 8 s, just when the next is due. Depending on which is handled first
        // in that step, four cars suffice or a fifth is made.
        Assert.InRange(cars.LeftPool.Count, 4, 5);
        var size = cars.LeftPool.Count;
        // Another 30 s sends some fifteen more cars; an unchanged count shows that finished ones
        // are reused.
        Run(30);
        Assert.Equal(size, cars.LeftPool.Count);
    }

    [Fact]
    public void A_car_that_reaches_the_end_of_its_street_is_hidden_and_free_for_the_next_one()
    {
        // The 20 s wait is far longer than the 8 s drive, so the single car finishes well before a
        // second one is due at 40 s.
        var cars = Cars(new World(Street(DecorativeCarsDirection.Left), Street(DecorativeCarsDirection.Right, enabled: false), []), 20f, 20f);

        Run(20.05);
        var car = Assert.Single(cars.LeftPool);
        // The car starts at x = 400 and covers 5 units in a step of 0.05 s, so just after leaving
        // it lies within 10 units of the start.
        Assert.InRange(_carViews[0].MovementTarget.WorldPosition.X, 390f, 400f);
        Run(8.1);

        Assert.False(car.IsActive);
        Assert.False(_carViews[0].Parent.Active);
        // The view stays at the lane's end; hiding it does not reset its position.
        Assert.Equal(new Vector3(-400, 0, 0), _carViews[0].MovementTarget.WorldPosition);
    }

    [Fact]
    public void Each_decoration_lane_has_its_own_pool_and_timer()
    {
        // Two lanes in opposite directions with different sorting orders, so the order can tell
        // which lane a pool belongs to.
        var lanes = new[] { new LayoutDecorationLane { Start = new(-300, 200), End = new(300, 200), SortingOrder = 1 }, new LayoutDecorationLane { Start = new(300, 250), End = new(-300, 250), SortingOrder = 2 } };
        var decorations = Decorations(new World(Street(DecorativeCarsDirection.Left, enabled: false), Street(DecorativeCarsDirection.Right, enabled: false), lanes));

        // The draws are the longest wait, 40 s.
        Run(41);

        Assert.Equal(2, decorations.Pools.Count);
        Assert.All(decorations.Pools, pool => Assert.Single(pool));
        Assert.Equal(2, decorations.Pools[1][0].SortingOrder);
    }

    [Fact]
    public void Ending_the_scope_stops_every_lane_and_leaves_no_timer_behind()
    {
        var lanes = new[] { new LayoutDecorationLane { Start = new(-300, 200), End = new(300, 200), SortingOrder = 1 } };
        var cars = Cars(new World(Street(DecorativeCarsDirection.Left), Street(DecorativeCarsDirection.Right), []), 2f, 2f);
        var decorations = Decorations(new World(Street(DecorativeCarsDirection.Left, enabled: false), Street(DecorativeCarsDirection.Right, enabled: false), lanes));
        Run(5);
        // One timer for each of the two streets and one for the decoration lane.
        Assert.Equal(3, _clock.ActiveTimerCount);
        var draws = _random.Draws;

        _disposer.Dispose();
        // Long enough for many more cars and a decoration, had a timer survived the disposal.
        Run(60);

        Assert.Equal(0, _clock.ActiveTimerCount);
        Assert.Equal(draws, _random.Draws);
        Assert.Equal(4, cars.LeftPool.Count + cars.RightPool.Count); // at 2 s and 4 s on each street
        // The pool exists from initialization but is empty, since its first decoration was not yet
        // due after 5 s.
        Assert.Empty(decorations.Pools[0]);
    }

    [Fact]
    public void A_restaurant_without_a_decoration_of_its_own_starts_no_decoration_timer()
    {
        var lanes = new[] { new LayoutDecorationLane { Start = new(-300, 200), End = new(300, 200), SortingOrder = 1 } };
        // The lane is present, so the missing template alone must keep the spawner from starting.
        var decorations = Decorations(new World(Street(DecorativeCarsDirection.Left, enabled: false), Street(DecorativeCarsDirection.Right, enabled: false), lanes), withTemplate: false);

        Run(60);

        Assert.Empty(decorations.Pools);
        Assert.Equal(0, _random.Draws);
    }

    [Fact]
    public void A_missing_car_sprite_is_an_error_naming_the_skin()
    {
        // Only Car01 is configured, so looking up Car02 has to throw instead of returning some
        // other sprite.
        var config = new DecorativeCarsConfig([new DecorativeCarsConfig.CarSpriteItem(VehicleSkin.Car01, UiSprite.Rect(Palette.CarSilver))]);

        Assert.Throws<ArgumentException>(() => config.GetCarSprite(VehicleSkin.Car02));
        Assert.Equal(UiSprite.Rect(Palette.CarSilver), config.GetCarSprite(VehicleSkin.Car01));
    }

    /// <summary>
    /// Builds a running street spawner. Passing the same min and max fixes the wait, and a speed of
    /// 100 makes the 800-unit street last 8 s.
    /// </summary>
    private DecorativeCarSpawner Cars(IWorldView world, float min, float max)
    {
        var config = new DecorativeCarsConfig([]) { MinSpawnIntervalSeconds = min, MaxSpawnIntervalSeconds = max, Speed = 100f };
        var skins = ActorSkinCatalogue.Create(_random);
        DecorativeCarView View()
        {
            var view = new DecorativeCarView(_layer, _camera, skins.SkeletonData);
            _carViews.Add(view);
            return view;
        }
        var spawner = new DecorativeCarSpawner(new DecorativeCarModel.Factory(_disposer), new DecorativeCarController.Factory(View, config, _tweens, _disposer),
            config, world, _random, skins, _clock);
        // Inject ties the spawner to the scope before Initialize sets it going, so its timers end
        // with the disposer.
        spawner.Inject(_disposer);
        spawner.Initialize();
        return spawner;
    }

    private MovableDecorationSpawner Decorations(IWorldView world, bool withTemplate = true)
    {
        var config = MovableDecorationConfig.Default;
        var template = withTemplate ? MovableDecorationTemplate.For(Features.Restaurants.RestaurantId.Diner) : null;
        // The template is used only inside the view factory, when a view is made; with a null
        // template the spawner must therefore create none.
        var spawner = new MovableDecorationSpawner(new MovableDecorationModel.Factory(_disposer),
            new MovableDecorationController.Factory(() => new MovableDecorationView(_layer, _camera, template!), config, _tweens, _disposer), config, world, _random, _clock, template);
        spawner.Inject(_disposer);
        spawner.Initialize();
        return spawner;
    }

    /// <summary>
    /// Steps by 0.05 s, the clock before the tweens, so a car whose timer fires in a step can
    /// already move in that same step. The tolerance absorbs rounding in the running sum, which
    /// could otherwise add a step.
    /// </summary>
    private void Run(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += 0.05)
        {
            _clock.AdvanceSeconds(0.05);
            _tweens.Tick(0.05);
        }
    }

    /// <summary>
    /// Always runs 800 units along the x axis. Direction affects how a car is drawn, not where it
    /// goes, so Top and Bottom cars travel the same path here.
    /// </summary>
    private static LayoutStreetLane Street(DecorativeCarsDirection direction, bool enabled = true) =>
        new() { Start = new(400, 0), End = new(-400, 0), Direction = direction, SortingOrder = 10, Enabled = enabled };

    /// <summary>Every draw the largest value allowed, counted.</summary>
    private sealed class MaxDraws : IRandomNumberService
    {
        /// <summary>
        /// Raised by the float overload alone; int and double draws leave it unchanged.
        /// </summary>
        public int Draws { get; private set; }
        public int Range(int minInclusive, int maxExclusive) => minInclusive;
        public float Range(float minInclusive, float maxInclusive)
        {
            Draws++;
            return maxInclusive;
        }
        public double Range(double minInclusive, double maxInclusive) => maxInclusive;
    }

    /// <summary>
    /// Supplies just the streets and lanes. The remaining members throw, so a spawner that starts
    /// to depend on another part of the world fails its test at once.
    /// </summary>
    private sealed class World(LayoutStreetLane left, LayoutStreetLane right, IReadOnlyList<LayoutDecorationLane> lanes) : IWorldView
    {
        public LayoutStreetLane LeftStreet => left;
        public LayoutStreetLane RightStreet => right;
        public IReadOnlyList<LayoutDecorationLane> MovableDecorationLanes => lanes;
        public UiNode GetAreaLocationParent(AreaType areaType) => throw new NotSupportedException();
        public Vector3 GetAreaFocusPoint(AreaType areaType) => throw new NotSupportedException();
        public Vector3 GetAreaButtonPoint(AreaType areaType) => throw new NotSupportedException();
        public UpgradeableRoomView? GetUpgradeableRoomView(AreaType areaType) => throw new NotSupportedException();
        public TableView GetTableView(TableType tableType) => throw new NotSupportedException();
        public void SetEntranceVisibility(bool isOpen) => throw new NotSupportedException();
        public ParkingView ParkingView => throw new NotSupportedException();
        public TableDisplayView TableDisplayView => throw new NotSupportedException();
        public ISceneNavigationData SceneNavigationData => throw new NotSupportedException();
    }
}

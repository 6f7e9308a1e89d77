/*
 * Drives `WorldMapModel` with a real frame dispatcher, camera context and anchor mediator, and a
 * camera that only records where it is sent. The constructor registers the anchors and then builds
 * the model; a test opens, focuses or closes the map and calls `Frame` wherever loading has to
 * happen. Opening takes effect at once, but on a map not yet loaded the camera jump waits for the
 * next update. The tests therefore read the recorded jumps and glides before or after a frame to
 * pin down the timing.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Tests.WorldMap.WorldMap;

public sealed class WorldMapModelTests : IDisposable
{
    private static readonly Vector3 Shop = new(10, 20, 0);
    private static readonly Vector3 Chinese = new(-40, 5, 0);
    private static readonly Vector3 Chains = new(300, 80, 0);

    private readonly FrameDispatcher _frames = new();
    private readonly CameraContextModel _context = new();
    private readonly RecordingCamera _camera = new();
    private readonly MapLocationMediator _anchors = new();
    private readonly WorldMapModel _map;
    /// <summary>
    /// Number of the last frame run; `Frame` raises it before use, so the first frame is 1.
    /// </summary>
    private long _frame;

    public WorldMapModelTests()
    {
        _anchors.RegisterAnchor(MapLocation.Shop, Shop);
        _anchors.RegisterAnchor(MapLocation.ChainRestaurant, Chains);
        _anchors.RegisterAnchor(MapLocation.Restaurant, Chinese, RestaurantId.Chinese);
        _anchors.RegisterAnchor(MapLocation.Restaurant, new Vector3(1, 1, 0), RestaurantId.Diner);
        _map = new WorldMapModel(_context, _camera, _anchors, _frames);
    }

    [Fact]
    public void The_first_open_at_a_place_shows_the_map_at_once_and_jumps_there_a_frame_later()
    {
        _map.OpenAt(MapLocation.Shop);
        // No frame has run yet: visibility and camera context change inside `OpenAt`, while
        // loading and the jump are still pending.
        Assert.Equal((true, CameraContext.Map, false), (_map.IsVisible.CurrentValue, _context.Context.CurrentValue, _map.IsLoaded.CurrentValue));
        Assert.Empty(_camera.Jumps);

        Frame();

        Assert.True(_map.IsLoaded.CurrentValue);
        Assert.Equal([Shop], _camera.Jumps);
    }

    [Fact]
    public void Of_two_opens_before_the_map_is_loaded_only_the_second_is_focused()
    {
        _map.OpenAt(MapLocation.Shop);
        _map.OpenAt(RestaurantId.Chinese);

        // Two frames, because a jump left over from the first open might otherwise appear one
        // update later and go unnoticed.
        Frame();
        Frame();

        Assert.Equal([Chinese], _camera.Jumps);
    }

    [Fact]
    public void On_a_loaded_map_an_open_jumps_in_the_same_call_and_reopening_waits_for_no_frame()
    {
        // Leaves a map that is loaded but closed. It is made closable first, since `Close` does
        // nothing otherwise, and `Open` names no place, so this part adds no jump to the list.
        _map.SetIsClosable(true);
        _map.Open();
        Frame();
        _map.Close();

        // No `Frame()` follows, so the jump must come out of this very call; having been loaded
        // outlasts the close.
        _map.OpenAt(MapLocation.Shop);

        Assert.Equal([Shop], _camera.Jumps);
        Assert.True(_map.IsVisible.CurrentValue);
    }

    [Fact]
    public void A_map_that_may_not_close_stays_open_in_the_map_context()
    {
        _map.OpenAt(RestaurantId.Diner);
        _map.SetIsClosable(false);

        _map.Close();

        // The refused close must leave both values alone; once closing is allowed, the same call
        // hides the map and hands the context back to the game.
        Assert.Equal((true, CameraContext.Map), (_map.IsVisible.CurrentValue, _context.Context.CurrentValue));
        _map.SetIsClosable(true);
        _map.Close();
        Assert.Equal((false, CameraContext.Game), (_map.IsVisible.CurrentValue, _context.Context.CurrentValue));
    }

    [Theory]
    [InlineData(RestaurantId.RC_City_0)]
    [InlineData(RestaurantId.RC_World_3)]
    public void Every_chain_restaurant_is_at_the_chain_building(RestaurantId chain)
    {
        // No chain restaurant has an anchor of its own: asked for one, the mediator answers with
        // the anchor registered for `ChainRestaurant`, here (300, 80, 0).
        Assert.Equal(Chains, _anchors.GetAnchor(MapLocation.Restaurant, chain));

        _map.FocusOn(chain);

        Assert.Equal([Chains], _camera.Glides);
    }

    [Fact]
    public void A_place_nobody_registered_is_a_missing_key_and_a_second_registration_is_refused()
    {
        Assert.Throws<KeyNotFoundException>(() => _anchors.GetAnchor(MapLocation.Managers));
        Assert.Throws<KeyNotFoundException>(() => _anchors.GetAnchor(MapLocation.Restaurant, RestaurantId.Alpine));
        Assert.Throws<ArgumentException>(() => _anchors.RegisterAnchor(MapLocation.Shop, Vector3.Zero));
        Assert.Throws<ArgumentException>(() => _anchors.RegisterAnchor(MapLocation.Restaurant, Vector3.Zero, RestaurantId.Chinese));
    }

    /// <summary>
    /// Runs one update of a sixtieth of a second. Arguments are evaluated from left to right, so
    /// `++_frame` has happened before the last one reads the field: the first call passes 1/60 as
    /// the total and 1 as the number.
    /// </summary>
    private void Frame() => _frames.RunUpdate(new FrameTime(1 / 60.0, ++_frame / 60.0, _frame));

    public void Dispose()
    {
        _frames.Dispose();
    }

    /// <summary>
    /// Sorts camera requests by kind: the instant focus calls go to `Jumps`, the moving ones to
    /// `Glides`, each keeping its targets in call order. Offset, duration and zoom level are
    /// dropped, so these tests say nothing about them.
    /// </summary>
    private sealed class RecordingCamera : IGameCameraModifier
    {
        public List<Vector3> Jumps { get; } = [];
        public List<Vector3> Glides { get; } = [];
        public ReadOnlyReactiveProperty<bool> IsUserInputEnabled { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> IsMoving { get; } = new ReactiveProperty<bool>(false);
        public Observable<CameraFocusOptions> OnFocusOn => Observable.Empty<CameraFocusOptions>();
        public Observable<Unit> OnFinishedMoving => Observable.Empty<Unit>();
        public Observable<float> OnZoomTo => Observable.Empty<float>();
        public Observable<Unit> OnFocusAsked => Observable.Empty<Unit>();
        public void Update() { }
        public void SetIsUserInputEnabled(bool value) { }
        public void SetIsMoving(bool value) { }
        public void FocusOn(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel) => Glides.Add(target);
        public void FocusOn(Vector3 target, bool useOffset, float focusMovementDuration, CameraZoomLevel zoomLevel) => Glides.Add(target);
        public void FocusOnNonRestorable(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel) => Glides.Add(target);
        public void ZoomTo(CameraZoomLevel zoomLevel) { }
        public void FocusOnInstantly(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel) => Jumps.Add(target);
        public void FocusOnInstantlyNonRestorable(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel) => Jumps.Add(target);
        public void ZoomToInstantly(CameraZoomLevel zoomLevel) { }
        public void TryRestoreLastFocus() { }
        public void SetPositionProvider(IPositionProvider? positionProvider) { }
        public void SetIsFocusRestoreEnabled(bool value) { }
    }
}

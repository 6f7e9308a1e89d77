/*
 * Tests how the position event model steers the camera around panels, context switches and
 * followed actors, using real camera, bounds and context models with a fake panel stack and no
 * player input. Setting the panel stack's Open value plays the part of panels opening and closing.
 * Focus requests are observed through OnFocusOn, whose emissions are collected in a list, while
 * position and zoom are read from the camera model. The bounds of both contexts must be registered
 * before the camera is used.
 */
using System.Numerics;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Panels;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Reactive;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Restaurants.GameCamera;

public sealed class CameraPositionEventModelTests : IDisposable
{
    private readonly WorldUiLayer _layer = new();
    private readonly FakePanelStack _panels = new();
    private readonly CameraContextModel _contexts = new();
    private readonly GameCameraBoundsModel _bounds;
    private readonly GameCameraTouchModel _camera;
    private readonly CameraPositionEventModel _model;
    private readonly List<CameraFocusOptions> _focuses = [];

    public CameraPositionEventModelTests()
    {
        // The two contexts get different zoom limits, 100 to 400 for the restaurant and 300 to 600
        // for the map, so a test can tell which set is in force.
        var importer = new GameCameraImporter(new GlobalCameraDataSource(),
            new GameCameraConfig(new LayoutCamera { Bounds = new WorldRect(-1000, -1000, 2000, 2000), MinZoom = 100, DefaultZoom = 360, FocusZoom = 200, MaxZoom = 400 }),
            new MapCameraDataSource { MinZoom = 300, DefaultZoom = 450, FocusZoom = 350, MaxZoom = 600 });
        _bounds = new GameCameraBoundsModel(importer, importer, _contexts);
        _bounds.RegisterBounds(CameraContext.Game, new WorldRect(-1000, -1000, 2000, 2000));
        _bounds.RegisterBounds(CameraContext.Map, new WorldRect(-5000, -5000, 10000, 10000));
        _camera = new GameCameraTouchModel(new GameCameraView(_layer), _bounds, _panels, new NoInput());
        // Subscribed before the model is initialized, so no focus it triggers can be missed.
        _camera.OnFocusOn.Subscribe(_focuses.Add);
        // One camera model fills two roles, so the focuses asked for by the model and by a test
        // end up in the same list.
        _model = new CameraPositionEventModel(_camera, _camera, _contexts, _panels);
        _model.Initialize();
    }

    public void Dispose() => _layer.Dispose();

    [Fact]
    public void A_focus_after_panels_close_waits_for_a_panel_to_open_and_close_and_takes_the_last_target()
    {
        _model.FocusOnAfterPanelClose(new Vector3(1, 0, 0), false, CameraZoomLevel.Focus);
        _model.FocusOnAfterPanelClose(new Vector3(2, 0, 0), false, CameraZoomLevel.Focus);
        // Nothing is emitted at the request, even though no panel is open: the model waits for a
        // full open and close.
        Assert.Empty(_focuses);

        _panels.Open.Value = true;
        _panels.Open.Value = false;
        // The second cycle shows that the request is used up by the first close and does not fire
        // again.
        _panels.Open.Value = true;
        _panels.Open.Value = false;

        var focus = Assert.Single(_focuses);
        // The second target replaced the first, and 200 is the restaurant's FocusZoom.
        Assert.Equal((new Vector3(2, 0, 0), 200f), (focus.Target, focus.Zoom));
    }

    [Fact]
    public void A_focus_after_panels_close_gives_way_to_one_asked_for_meanwhile()
    {
        // Armed with no panel open, as a room bought at the start is greeted.
        _model.FocusOnAfterPanelClose(new Vector3(1, 0, 0), false, CameraZoomLevel.Default);
        _panels.Open.Value = true;
        // A direct focus while the panel is open discards the waiting one; the further cycle below
        // proves it was dropped and not just postponed.
        _camera.FocusOn(new Vector3(5, 0, 0), false, CameraZoomLevel.Focus);
        _panels.Open.Value = false;
        _panels.Open.Value = true;
        _panels.Open.Value = false;

        Assert.Equal([new Vector3(5, 0, 0)], _focuses.Select(f => f.Target));
    }

    [Fact]
    public void Coming_back_from_the_map_restores_the_restaurant_view_within_its_limits()
    {
        _camera.SetOrthographicSizeSafe(250);
        _camera.SetPositionSafe(new Vector3(120, -80, 0));

        _contexts.SetContext(CameraContext.Map);
        // 580 and (3000, 3000) fit the map but exceed the restaurant's maximum zoom of 400 and its
        // bounds of 1000 either way, so clamping them could not yield the values expected below.
        _camera.SetOrthographicSizeSafe(580);
        _camera.SetPositionSafe(new Vector3(3000, 3000, 0));
        _contexts.SetContext(CameraContext.Game);

        Assert.Equal(250, _camera.Zoom);
        Assert.Equal(new Vector3(120, -80, 0), _camera.Position);
        Assert.Equal(400, _bounds.MaxZoom);
    }

    [Fact]
    public void A_followed_actor_moves_the_camera_only_while_the_player_cannot()
    {
        var actor = new ReactiveProperty<Vector3>(new Vector3(10, 10, 0));
        _camera.SetPositionProvider(new Follow(actor));

        actor.Value = new Vector3(20, 20, 0);
        // While the player has control, the actor's move from 10 to 20 leaves the camera at the
        // origin.
        Assert.Equal(Vector3.Zero, _camera.Position);
        _camera.SetIsUserInputEnabled(false);
        // The camera follows on the next change of position after input is disabled.
        actor.Value = new Vector3(30, 30, 0);

        Assert.Equal(new Vector3(30, 30, 0), _camera.Position);
        Assert.True(_camera.IsMoving.CurrentValue);
    }

    private sealed class Follow(ReactiveProperty<Vector3> position) : IPositionProvider
    {
        public ReadOnlyReactiveProperty<Vector3> CurrentPosition => position;
    }

    private sealed class NoInput : ICameraInput
    {
        public void NextFrame() { }
        public int TouchCount => 0;
        /// <summary>
        /// With a touch count of zero there is no valid index, so asking for a touch is an error.
        /// </summary>
        public Vector2 GetTouch(int index) => throw new ArgumentOutOfRangeException(nameof(index));
        public Vector2 CursorPosition => default;
        public bool PrimaryWentDown => false;
        public bool PrimaryHeld => false;
        public float ScrollWheel => 0;
    }
}

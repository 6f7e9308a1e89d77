/*
 * Runs the touch and mouse camera models against a real GameCameraView and reads the result from
 * the view's position and size, or from the OnFocusOn and OnFinishedMoving streams. FakeBounds
 * supplies the limits and speeds, and Fingers supplies the touches and wheel. A test sets these
 * first, builds a model, then calls it directly or drives it a frame at a time through Frame.
 * Focus requests are only observed here: where a test needs the camera to have arrived, it moves
 * the view or ends the move itself. Expected numbers follow from the window shape, 1280 / 720 =
 * 1.778.
 */
using System.Numerics;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Panels;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldView;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Restaurants.GameCamera;

/// <summary>The camera over a 1280 x 720 window, so one world unit is 720 / (2 x zoom) pixels.</summary>
public sealed class GameCameraModelTests : IDisposable
{
    private readonly WorldUiLayer _layer = new();
    private readonly GameCameraView _camera;
    private readonly FakeBounds _bounds = new();
    private readonly Fingers _input = new();

    /// <summary>
    /// The view needs the layer, and a field initialiser cannot read another instance field, so the
    /// camera is built here. xUnit creates a new instance for each test case, so no camera state
    /// carries over.
    /// </summary>
    public GameCameraModelTests() => _camera = new GameCameraView(_layer);

    public void Dispose() => _layer.Dispose();

    /// <summary>
    /// The view is 2 x 5 = 10 units high at the focus zoom, so an offset of 0.25 lifts the target
    /// by 2.5, from 50 to 52.5. Using the current size of 10 would give 55 and put the point in the
    /// wrong place once the zoom has finished.
    /// </summary>
    [Fact]
    public void A_focus_with_offset_at_a_closer_zoom_moves_the_target_by_the_offset_scaled_to_that_zoom()
    {
        _bounds.FocusRelativeOffset = 0.25f;
        _bounds.FocusZoom = 5;
        _camera.OrthographicSize = 10;
        var model = Touch();
        CameraFocusOptions? focus = null;
        model.OnFocusOn.Subscribe(o => focus = o);

        model.FocusOn(new Vector3(100, 50, 0), useOffset: true, CameraZoomLevel.Focus);

        // At size 10 the focus point lies 5 units below the centre; at size 5 half that.
        Assert.Equal(new Vector3(100, 52.5f, 0), focus!.Target);
        Assert.Equal(5, focus.Zoom);
        // Plays the finished move by hand. At size 5 a unit is 72 pixels, so 2.5 units below the
        // centre is 360 + 180 = 540, which is 0.75 of the height with screen Y growing downwards.
        _camera.OrthographicSize = focus.Zoom;
        _camera.Position = focus.Target;
        Assert.Equal(720 * 0.75f, _camera.WorldToScreen(new Vector3(100, 50, 0)).Y, 3);
    }

    [Fact]
    public void Restoring_goes_back_through_the_views_before_each_focus_and_then_does_nothing()
    {
        // Each restorable focus stores where the camera stood when it was asked, not where it was
        // going. The view is therefore moved by hand between the calls: the history holds (1, 1)
        // and then (10, 10), and restoring takes the newest first.
        var model = Touch();
        var moves = new List<CameraFocusOptions>();
        model.OnFocusOn.Subscribe(moves.Add);
        _camera.Position = new Vector3(1, 1, 0);
        model.FocusOn(new Vector3(10, 10, 0), false, CameraZoomLevel.Default);
        _camera.Position = new Vector3(10, 10, 0);
        model.FocusOn(new Vector3(20, 20, 0), false, CameraZoomLevel.Default);
        // Drops the two focus moves themselves, so that the list holds nothing but what the
        // restores ask for.
        moves.Clear();

        model.TryRestoreLastFocus();
        model.TryRestoreLastFocus();
        // The history has two entries, so this third call finds it empty and must emit nothing.
        model.TryRestoreLastFocus();

        Assert.Equal([new Vector3(10, 10, 0), new Vector3(1, 1, 0)], moves.Select(m => m.Target));
    }

    public enum Ask { Glide, Jump, Zoom, Follow }

    /// <summary>
    /// The moment the close begins is the dividing line. A glide asked before it leaves the restore
    /// to (1, 1) in force, while a glide, jump, zoom or follow asked after it cancels the restore.
    /// </summary>
    [Theory]
    [InlineData(Ask.Glide, false, true)]
    [InlineData(Ask.Glide, true, false)]
    [InlineData(Ask.Jump, true, false)]
    [InlineData(Ask.Zoom, true, false)]
    [InlineData(Ask.Follow, true, false)]
    public void A_panel_s_restore_gives_way_to_what_was_asked_after_its_close_began(Ask ask, bool askedAfterCloseBegan, bool restores)
    {
        var panels = new FakePanelStack();
        var model = new GameCameraTouchModel(_camera, _bounds, panels, _input);
        var moves = new List<Vector3>();
        model.OnFocusOn.Subscribe(m => moves.Add(m.Target));
        _camera.Position = new Vector3(1, 1, 0);
        model.FocusOn(new Vector3(10, 10, 0), false, CameraZoomLevel.Default);

        if (!askedAfterCloseBegan) AskOf(model, ask);
        panels.Closing.OnNext(typeof(object));
        if (askedAfterCloseBegan) AskOf(model, ask);
        // The first focus and the extra request may have emitted moves of their own; clearing them
        // leaves the restore as the only possible source.
        moves.Clear();
        model.TryRestoreLastFocus();

        Assert.Equal(restores ? [new Vector3(1, 1, 0)] : [], moves);
    }

    /// <summary>
    /// Both cases begin with the camera already busy, once by a move and once by a followed point.
    /// Dropping the position provider after the focus was asked must not count as settling, because
    /// the focus move is still under way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_focus_asked_while_the_camera_moves_or_follows_settles_it_only_at_the_end_of_its_own_move(bool following)
    {
        var model = Touch();
        var settles = 0;
        model.OnFinishedMoving.Subscribe(_ => settles++);
        if (following) model.SetPositionProvider(new StillPoint());
        else model.SetIsMoving(true);

        model.FocusOn(new Vector3(5, 5, 0), false, CameraZoomLevel.Default);
        model.SetPositionProvider(null);
        Assert.Equal(0, settles);
        // No view animates here, so the test reports the end of the move itself; this is the one
        // call that may raise OnFinishedMoving.
        model.SetIsMoving(false);

        Assert.Equal(1, settles);
    }

    [Fact]
    public void Turning_focus_restore_off_empties_the_history()
    {
        var model = Touch();
        var moves = 0;
        model.OnFocusOn.Subscribe(_ => moves++);
        model.FocusOn(Vector3.Zero, false, CameraZoomLevel.Default);

        // Switching off must discard the stored view, not just ignore it for a while: after
        // switching on again the restore finds nothing, and the count stays at the one move made
        // by the focus.
        model.SetIsFocusRestoreEnabled(false);
        model.SetIsFocusRestoreEnabled(true);
        model.TryRestoreLastFocus();

        Assert.Equal(1, moves);
    }

    /// <summary>
    /// At size 100 the view reaches 100 units up and down and 177.778 to each side. In a box of
    /// 1000 the centre may thus run from 177.778 to 822.222 across and from 100 to 900 up, which
    /// turns (-50, 2000) into (177.778, 900).
    /// </summary>
    [Theory]
    [InlineData(0, 1000, -50, 2000, 177.778f, 900)]
    [InlineData(0, 1000, 500, 500, 500, 500)]
    // A box narrower than the view (a narrow window): the view holds it in its middle, wherever it is asked to go.
    [InlineData(0, 100, -10, 500, 50, 500)]
    [InlineData(0, 100, 200, 500, 50, 500)]
    public void Positions_are_clamped_so_the_view_stays_in_the_box(float x, float width, float toX, float toY, float expectedX, float expectedY)
    {
        _bounds.Bounds = new WorldRect(x, 0, width, 1000);
        _camera.OrthographicSize = 100;
        var model = Touch();

        // The Z of 7 is there to show that a clamped position is put on the plane Z = 0.
        model.SetPositionSafe(new Vector3(toX, toY, 7));

        Assert.Equal(expectedX, _camera.Position.X, 2);
        Assert.Equal(expectedY, _camera.Position.Y, 2);
        Assert.Equal(0, _camera.Position.Z);
    }

    // 1280 x 720 here: the window's shape decides how far out the whole restaurant needs; the data's limits never cut it.
    [Theory]
    [InlineData(1200f, 400f, 100f, 337.5f)]
    [InlineData(400f, 200f, 150f, 150f)]
    [InlineData(600f, 900f, 100f, 450f)]
    public void The_default_view_and_the_furthest_zoom_have_room_for_the_whole_restaurant(float width, float height, float defaultZoom, float expected)
    {
        // Half the height is needed as the size, or half the width divided by 1.778 if that is
        // more. For 1200 x 400 that is max(200, 337.5) = 337.5; for 400 x 200 it is 112.5, so the
        // default zoom of 150 wins.
        _bounds.FitRect = new WorldRect(-width / 2, -height / 2, width, height);
        _bounds.DefaultZoom = defaultZoom;
        _bounds.MaxZoom = 200;
        var model = Touch();

        model.ZoomToInstantly(CameraZoomLevel.Default);
        Assert.Equal(expected, _camera.OrthographicSize, 3);
        // Asks for far more than can be allowed, so the size ends at the upper limit: MaxZoom, or
        // the fitting size where that is larger, as with 450 against 200.
        model.SetOrthographicSizeSafe(10_000);
        Assert.Equal(MathF.Max(200, expected), _camera.OrthographicSize, 3);
    }

    [Fact]
    public void A_second_box_for_a_context_is_refused_and_the_first_stays()
    {
        var contexts = new CameraContextModel();
        var importer = new GameCameraImporter(new GlobalCameraDataSource(),
            new GameCameraConfig(new LayoutCamera { Bounds = new WorldRect(0, 0, 10, 10), MinZoom = 1, DefaultZoom = 2, FocusZoom = 2, MaxZoom = 3 }),
            new MapCameraDataSource());
        var bounds = new GameCameraBoundsModel(importer, importer, contexts);
        bounds.RegisterBounds(CameraContext.Game, new WorldRect(0, 0, 10, 10));

        var error = Assert.Throws<InvalidOperationException>(() => bounds.RegisterBounds(CameraContext.Game, new WorldRect(0, 0, 20, 20)));

        Assert.Equal("Tried to register duplicate camera bounds for [Game]", error.Message);
        Assert.Equal(new WorldRect(0, 0, 10, 10), bounds.Bounds);
        // The zoom limits come from the layout camera given to the importer, not from
        // RegisterBounds, and the refused call leaves them alone too.
        Assert.Equal((1, 3), (bounds.MinZoom, bounds.MaxZoom));
    }

    [Fact]
    public void One_finger_drags_the_world_along_one_to_one_from_its_second_frame()
    {
        _camera.OrthographicSize = 100;
        var model = Touch();

        // The first frame of a touch has no earlier point to compare with, so it only sets the
        // starting point.
        Frame(model, new Vector2(600, 300));
        Assert.Equal(Vector3.Zero, _camera.Position);
        Frame(model, new Vector2(640, 360));

        // 40 pixels right and 60 down at 3.6 pixels a unit: the world follows the finger.
        Assert.Equal(-40 / 3.6f, _camera.Position.X, 3);
        Assert.Equal(60 / 3.6f, _camera.Position.Y, 3);
    }

    /// <summary>
    /// The tracked point jumps from the midpoint at 600 to the remaining finger at 700. Read as a
    /// drag, that would move the camera by 100 / 3.6 = 27.8 units, so a change in the number of
    /// fingers has to restart the gesture.
    /// </summary>
    [Fact]
    public void Lifting_one_of_two_fingers_moves_nothing_in_the_first_frame_and_the_drag_goes_on_from_there()
    {
        _camera.OrthographicSize = 100;
        var model = Touch();
        Frame(model, new Vector2(500, 300), new Vector2(700, 300));
        Frame(model, new Vector2(500, 300), new Vector2(700, 300));

        Frame(model, new Vector2(700, 300));
        Assert.Equal(Vector3.Zero, _camera.Position);
        // 36 pixels from the new starting point at 3.6 pixels a unit give the 10 units.
        Frame(model, new Vector2(736, 300));

        Assert.Equal(-10, _camera.Position.X, 3);
    }

    /// <summary>
    /// The new size is the old one times the old distance over the new: 100 x 100 / 200 = 50 when
    /// the fingers spread, 100 x 200 / 100 = 200 when they close.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 50)]
    [InlineData(200, 100, 200)]
    // Two fingers on one pixel give no ratio: the zoom stays.
    [InlineData(100, 0, 100)]
    public void A_pinch_about_a_still_midpoint_zooms_without_panning(float fromDistance, float toDistance, float expectedZoom)
    {
        _bounds.MinZoom = 10;
        _bounds.MaxZoom = 400;
        _camera.OrthographicSize = 100;
        var model = Touch();
        var centre = new Vector2(640, 360);

        Frame(model, centre - new Vector2(fromDistance / 2, 0), centre + new Vector2(fromDistance / 2, 0));
        Frame(model, centre - new Vector2(toDistance / 2, 0), centre + new Vector2(toDistance / 2, 0));

        Assert.Equal(expectedZoom, _camera.OrthographicSize, 3);
        Assert.Equal(Vector3.Zero, _camera.Position);
    }

    [Fact]
    public void A_pinch_stops_at_the_zoom_limit_while_its_midpoint_still_pans()
    {
        // Spreading from 100 to 300 pixels asks for 100 / 3 = 33.3, which this limit holds at 80.
        // The pan must then be worked out with the clamped size, or the point under the fingers
        // would slip.
        _bounds.MinZoom = 80;
        _camera.OrthographicSize = 100;
        var model = Touch();

        Frame(model, new Vector2(590, 360), new Vector2(690, 360));
        Frame(model, new Vector2(536, 360), new Vector2(836, 360));

        Assert.Equal(80, _camera.OrthographicSize);
        // The midpoint moved 46 pixels right; the world point under it (x 0) stays under it at 4.5 pixels a unit.
        Assert.Equal(-46 / 4.5f, _camera.Position.X, 3);
    }

    [Fact]
    public void The_wheel_zooms_about_the_point_under_the_cursor()
    {
        _bounds.MinZoom = 10;
        _bounds.MaxZoom = 400;
        _camera.OrthographicSize = 100;
        // FakeBounds is passed twice because it fills two roles, the limits and the mouse speeds.
        var model = new GameCameraMouseModel(_camera, _bounds, new PanelManagementService(), _bounds, _input);
        var cursor = new Vector2(1000, 200);
        var under = _camera.ScreenToWorld(cursor);

        _input.Wheel = 1;
        _input.Cursor = cursor;
        model.Update();

        // One wheel step takes 30 off the size, giving 70. The cursor is 360 pixels right of the
        // centre, which was 100 units and is now 70, so the camera has to shift 30 units right to
        // keep the same point under it.
        Assert.Equal(100 - _bounds.MouseZoomSpeed, _camera.OrthographicSize);
        Assert.Equal(under.X, _camera.ScreenToWorld(cursor).X, 2);
        Assert.Equal(under.Y, _camera.ScreenToWorld(cursor).Y, 2);
    }

    [Fact]
    public void No_gesture_moves_the_camera_while_input_is_off_and_one_starts_afresh_after()
    {
        _camera.OrthographicSize = 100;
        var model = Touch();
        Frame(model, new Vector2(600, 300));

        model.SetIsUserInputEnabled(false);
        // The finger stays down and moves while input is off. Neither this point nor the one
        // before it may serve as the start of the next drag, or the frame at 736 would move the
        // camera.
        Frame(model, new Vector2(700, 300));
        model.SetIsUserInputEnabled(true);
        Frame(model, new Vector2(736, 300));

        Assert.Equal(Vector3.Zero, _camera.Position);
    }

    /// <summary>
    /// The focus requests use the non-restorable calls, so they add nothing to the history and the
    /// test sees only the entry made by its first focus. Their point (30, 30) differs from (1, 1),
    /// so the two cannot be confused.
    /// </summary>
    private static void AskOf(AbstractGameCameraModel model, Ask ask)
    {
        switch (ask)
        {
            case Ask.Glide: model.FocusOnNonRestorable(new Vector3(30, 30, 0), false, CameraZoomLevel.Focus); break;
            case Ask.Jump: model.FocusOnInstantlyNonRestorable(new Vector3(30, 30, 0), false, CameraZoomLevel.Focus); break;
            case Ask.Zoom: model.ZoomTo(CameraZoomLevel.Focus); break;
            case Ask.Follow: model.SetPositionProvider(new StillPoint()); break;
        }
    }

    private sealed class StillPoint : IPositionProvider
    {
        public ReadOnlyReactiveProperty<Vector3> CurrentPosition { get; } = new ReactiveProperty<Vector3>(new Vector3(30, 30, 0));
    }

    private GameCameraTouchModel Touch() => new(_camera, _bounds, new PanelManagementService(), _input);

    /// <summary>
    /// Plays one frame. The touches stay set until the next call, and passing none means that no
    /// finger is down.
    /// </summary>
    private void Frame(AbstractGameCameraModel model, params Vector2[] touches)
    {
        _input.Touches = touches;
        model.Update();
    }

    private sealed class FakeBounds : IGameCameraBoundsProvider, IGameCameraInputProvider
    {
        /// <summary>
        /// Wide enough that clamping does not affect the tests that leave it alone; the argument
        /// order is x, y, width, height.
        /// </summary>
        public WorldRect Bounds { get; set; } = new(-100_000, -100_000, 200_000, 200_000);
        public float MinZoom { get; set; } = 1;
        public float MaxZoom { get; set; } = 1000;
        public float DefaultZoom { get; set; } = 100;
        public float FocusZoom { get; set; } = 50;
        public float MoveDurationInSeconds => 0.5f;
        public float MoveEndDelayInSeconds => 0.25f;
        public float FocusRelativeOffset { get; set; } = 0.5f;
        public WorldRect FitRect { get; set; }
        public float MouseDragSpeed => 40;
        public float MouseZoomSpeed => 30;
    }

    private sealed class Fingers : ICameraInput
    {
        public Vector2[] Touches { get; set; } = [];
        public Vector2 Cursor { get; set; }
        public float Wheel { get; set; }

        public void NextFrame() { }
        public int TouchCount => Touches.Length;
        public Vector2 GetTouch(int index) => Touches[index];
        public Vector2 CursorPosition => Cursor;
        public bool PrimaryWentDown => false;
        public bool PrimaryHeld => false;
        public float ScrollWheel => Wheel;
    }
}

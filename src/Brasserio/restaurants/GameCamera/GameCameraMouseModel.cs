using System.Numerics;
using Brasserio.Features.Panels;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.GameCamera;

/// <summary>
/// The camera under a mouse: the wheel zooms about the point under the cursor; holding the button pans like a
/// joystick, the faster the further the cursor is from where the button went down; the arrow keys pan at a steady
/// pace of the view's own size.
/// </summary>
public sealed class GameCameraMouseModel : AbstractGameCameraModel
{
    private readonly ICameraInput _input;
    private readonly IGameCameraInputProvider _inputProvider;
    // Views' heights a second the arrow keys move.
    private const float KeyPanSpeed = 0.8f;
    private const float ReferenceFrameSeconds = 1f / 60f;

    private readonly IApplicationTime? _time;
    private Vector2 _mouseDragOrigin;

    public GameCameraMouseModel(IGameCamera camera, IGameCameraBoundsProvider boundsProvider, IPanelManagementService panels,
        IGameCameraInputProvider inputProvider, ICameraInput input, IApplicationTime? time = null) : base(camera, boundsProvider, panels)
    {
        _inputProvider = inputProvider;
        _input = input;
        _time = time;
    }

    protected override void BeginFrame() => _input.NextFrame();

    protected override void UpdateInternal()
    {
        var wheel = _input.ScrollWheel;
        if (wheel != 0)
        {
            var before = GameCamera.ScreenToWorld(_input.CursorPosition);
            SetOrthographicSizeSafe(GameCamera.OrthographicSize - wheel * _inputProvider.MouseZoomSpeed);
            var after = GameCamera.ScreenToWorld(_input.CursorPosition);
            GameCamera.Position += before - after;
            ClampCameraPosition();
        }

        if (_input.Pan != Vector2.Zero && _time is not null)
        {
            var step = _input.Pan * (KeyPanSpeed * CameraHeight * _time.DeltaTime);
            GameCamera.Position += new Vector3(step.X, -step.Y, 0);
            ClampCameraPosition();
        }

        if (_input.PrimaryWentDown) _mouseDragOrigin = _input.CursorPosition;
        else if (_input.PrimaryHeld)
        {
            var rect = GameCamera.PixelRect;
            // The pull is a pace, the same on a slow machine as on a fast one: its speed is per sixtieth of a second.
            var d = (_input.CursorPosition - _mouseDragOrigin) / new Vector2(rect.Width, rect.Height) * FramePace();
            // Screen rows grow downwards, the world's y upwards.
            GameCamera.Position += new Vector3(d.X * _inputProvider.MouseDragSpeed, -d.Y * _inputProvider.MouseDragSpeed, 0);
            ClampCameraPosition();
        }
    }

    private float FramePace() => _time is null ? 1f : _time.DeltaTime / ReferenceFrameSeconds;
}

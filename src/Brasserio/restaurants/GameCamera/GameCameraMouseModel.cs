using System.Numerics;
using Brasserio.Features.Panels;

namespace Brasserio.Features.GameCamera;

/// <summary>
/// The camera under a mouse: the wheel zooms about the point under the cursor; holding the button pans like a
/// joystick, the faster the further the cursor is from where the button went down.
/// </summary>
public sealed class GameCameraMouseModel : AbstractGameCameraModel
{
    private readonly ICameraInput _input;
    private readonly IGameCameraInputProvider _inputProvider;
    private Vector2 _mouseDragOrigin;

    public GameCameraMouseModel(GameCameraView camera, IGameCameraBoundsProvider boundsProvider, IPanelManagementService panels,
        IGameCameraInputProvider inputProvider, ICameraInput input) : base(camera, boundsProvider, panels)
    {
        _inputProvider = inputProvider;
        _input = input;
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

        if (_input.PrimaryWentDown) _mouseDragOrigin = _input.CursorPosition;
        else if (_input.PrimaryHeld)
        {
            var rect = GameCamera.PixelRect;
            var d = (_input.CursorPosition - _mouseDragOrigin) / new Vector2(rect.Width, rect.Height);
            // Screen rows grow downwards, the world's y upwards.
            GameCamera.Position += new Vector3(d.X * _inputProvider.MouseDragSpeed, -d.Y * _inputProvider.MouseDragSpeed, 0);
            ClampCameraPosition();
        }
    }
}

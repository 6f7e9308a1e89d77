using System.Numerics;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.GameCamera;

/// <summary>
/// The camera under fingers: one finger drags the world along one to one; two pinch to zoom about their midpoint
/// and pan with it. A gesture starts afresh when the finger count changes, and after a panel or a pause of input.
/// </summary>
public sealed class GameCameraTouchModel : AbstractGameCameraModel
{
    private readonly ICameraInput _input;
    private readonly Vector2?[] _previousTouchPositions = new Vector2?[2];
    private Vector2 _previousTouchVector;
    private float _previousTouchDistance;

    public GameCameraTouchModel(IGameCamera camera, IGameCameraBoundsProvider boundsProvider, IPanelManagementService panels, ICameraInput input)
        : base(camera, boundsProvider, panels)
    {
        _input = input;
        IsUserInputBlocked.Where(blocked => blocked).AsUnitObservable()
            .Merge(IsUserInputEnabled.Where(enabled => !enabled).AsUnitObservable())
            .Subscribe(_ => ResetTouches()).AddTo(Disposer);
    }

    protected override void BeginFrame() => _input.NextFrame();

    protected override void UpdateInternal()
    {
        var n = _input.TouchCount;
        var size = GameCamera.OrthographicSize;
        var height = GameCamera.PixelHeight;
        if (n == 0) ResetTouches();
        else if (n == 1 && _previousTouchPositions[0] is { } previous && _previousTouchPositions[1] == null)
        {
            var current = _input.GetTouch(0);
            GameCamera.Position += WorldDirection((previous - current) * size / height * 2f);
            _previousTouchPositions[0] = current;
        }
        else if (n == 1)
        {
            // A new touch, or one finger left of two: start from here rather than jump.
            _previousTouchPositions[0] = _input.GetTouch(0);
            _previousTouchPositions[1] = null;
        }
        else if (_previousTouchPositions[1] == null)
        {
            var first = _input.GetTouch(0);
            var second = _input.GetTouch(1);
            _previousTouchPositions[0] = first;
            _previousTouchPositions[1] = second;
            _previousTouchVector = first - second;
            _previousTouchDistance = _previousTouchVector.Length();
        }
        else Pinch(_input.GetTouch(0), _input.GetTouch(1), size, height);
        ClampCameraPosition();
    }

    private void Pinch(Vector2 c0, Vector2 c1, float size, float height)
    {
        var vector = c0 - c1;
        var distance = vector.Length();
        var position = GameCamera.Position;
        var screen = new Vector2(GameCamera.PixelWidth, height);
        var oldOffset = WorldDirection((_previousTouchPositions[0]!.Value + _previousTouchPositions[1]!.Value - screen) * size / height);
        // Fingers on one pixel give no ratio: the zoom stays, the midpoint still pans.
        if (distance > 0) SetOrthographicSizeSafe(size * _previousTouchDistance / distance);
        var newOffset = WorldDirection((c0 + c1 - screen) * GameCamera.OrthographicSize / height);
        GameCamera.Position = position + oldOffset - newOffset;
        _previousTouchPositions[0] = c0;
        _previousTouchPositions[1] = c1;
        if (distance > 0) _previousTouchDistance = distance;
        _previousTouchVector = vector;
    }

    // Screen rows grow downwards, the world's y upwards; the camera is not rotated.
    private static Vector3 WorldDirection(Vector2 screen) => new(screen.X, -screen.Y, 0);

    private void ResetTouches()
    {
        _previousTouchPositions[0] = null;
        _previousTouchPositions[1] = null;
    }
}

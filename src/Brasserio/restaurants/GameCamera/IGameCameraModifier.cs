using System.Numerics;

namespace Brasserio.Features.GameCamera;

public interface IGameCameraModifier : IGameCameraProvider
{
    /// <summary>The frame step: reads the player's input and moves the camera, when input is on and nothing moves it.</summary>
    void Update();

    void SetIsUserInputEnabled(bool value);
    void SetIsMoving(bool value);
    void FocusOn(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel);
    void FocusOn(Vector3 target, bool useOffset, float focusMovementDuration, CameraZoomLevel zoomLevel);
    void FocusOnNonRestorable(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel);
    void ZoomTo(CameraZoomLevel zoomLevel);
    void FocusOnInstantly(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel);
    void FocusOnInstantlyNonRestorable(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel);
    void ZoomToInstantly(CameraZoomLevel zoomLevel);
    void TryRestoreLastFocus();

    /// <summary>Follows what it provides; none stops following.</summary>
    void SetPositionProvider(IPositionProvider? positionProvider);

    void SetIsFocusRestoreEnabled(bool value);
}

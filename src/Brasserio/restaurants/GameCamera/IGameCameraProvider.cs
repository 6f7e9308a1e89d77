using R3;

namespace Brasserio.Features.GameCamera;

public interface IGameCameraProvider
{
    ReadOnlyReactiveProperty<bool> IsUserInputEnabled { get; }
    ReadOnlyReactiveProperty<bool> IsMoving { get; }
    Observable<CameraFocusOptions> OnFocusOn { get; }
    Observable<Unit> OnFinishedMoving { get; }
    Observable<float> OnZoomTo { get; }

    /// <summary>A focus, zoom or following its callers asked for; restores of an earlier view are not asks.</summary>
    Observable<Unit> OnFocusAsked { get; }
}

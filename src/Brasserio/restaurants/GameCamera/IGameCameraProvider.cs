using R3;

namespace Brasserio.Features.GameCamera;

public interface IGameCameraProvider
{
    ReadOnlyReactiveProperty<bool> IsUserInputEnabled { get; }
    ReadOnlyReactiveProperty<bool> IsMoving { get; }
    Observable<CameraFocusOptions> OnFocusOn { get; }
    Observable<Unit> OnFinishedMoving { get; }
    Observable<float> OnZoomTo { get; }
}

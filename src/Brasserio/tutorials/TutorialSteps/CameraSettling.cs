using System.Numerics;
using Brasserio.Features.GameCamera;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

public static class CameraSettling
{
    /// <summary>Once the camera stops: its moving flag goes from true to false.</summary>
    public static Observable<Unit> OnSettled(this IGameCameraProvider camera) =>
        camera.IsMoving.Pairwise().Where(static pair => pair.Previous && !pair.Current).Select(static _ => Unit.Default);

    /// <summary>The close-up every focus step uses: the point with the camera's offset, at the focus zoom.</summary>
    public static void FocusForTutorial(this IGameCameraModifier camera, Vector3 point) => camera.FocusOn(point, true, CameraZoomLevel.Focus);
}

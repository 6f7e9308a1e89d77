/*
 * Gives the zooms per camera context, while the durations and the focus offset are the same for
 * every context.
 */
namespace Brasserio.Features.GameCamera;

public interface IGameCameraData
{
    float MoveDurationInSeconds { get; }
    float MoveEndDelayInSeconds { get; }
    float FocusRelativeOffset { get; }
    float GetMinZoom(CameraContext context);
    float GetMaxZoom(CameraContext context);
    float GetDefaultZoom(CameraContext context);
    float GetFocusZoom(CameraContext context);
}

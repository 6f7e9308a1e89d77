/*
 * Hands the mouse model its speeds, which GameCameraBoundsModel forwards from
 * IGameCameraInputData.
 */
namespace Brasserio.Features.GameCamera;

public interface IGameCameraInputProvider
{
    float MouseDragSpeed { get; }
    float MouseZoomSpeed { get; }
}

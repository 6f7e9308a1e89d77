/*
 * Supplies the mouse speeds, which GameCameraImporter reads from the shared settings.
 */
namespace Brasserio.Features.GameCamera;

public interface IGameCameraInputData
{
    float MouseDragSpeed { get; }
    float MouseZoomSpeed { get; }
}

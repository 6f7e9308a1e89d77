/*
 * Names the zoom a focus or zoom request asks for; an unset field reads as Default.
 */
namespace Brasserio.Features.GameCamera;

public enum CameraZoomLevel
{
    Default = 0,
    Min = 1,
    Max = 2,
    Focus = 3,
}

using System.Numerics;

namespace Brasserio.Features.GameCamera;

/// <summary>A remembered view: the camera's position and zoom.</summary>
public sealed class CameraState(Vector3 position, float zoom)
{
    public Vector3 Position { get; } = position;
    public float Zoom { get; } = zoom;
}

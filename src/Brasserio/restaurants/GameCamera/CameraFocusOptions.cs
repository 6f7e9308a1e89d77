using System.Numerics;

namespace Brasserio.Features.GameCamera;

/// <summary>A camera move: where the centre goes, the zoom at the end and how long the move takes.</summary>
public sealed class CameraFocusOptions(Vector3 target, float zoom, float focusDurationInSeconds)
{
    public Vector3 Target { get; } = target;
    public float Zoom { get; } = zoom;
    public float FocusDurationInSeconds { get; } = focusDurationInSeconds;
}

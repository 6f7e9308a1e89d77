using System.Numerics;

namespace Brasserio.Features.GameCamera;

/// <summary>Moves the camera inside its box and zoom limits; what the tweens write through.</summary>
public interface IGameCameraMovementModifier
{
    Vector3 Position { get; }
    float Zoom { get; }
    void SetPositionSafe(Vector3 position);
    void SetOrthographicSizeSafe(float orthographicSize);
}

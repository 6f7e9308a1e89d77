using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.GameCamera;

public interface ICameraBoundsRegistrar
{
    /// <summary>The box the camera's view stays in while the context is shown; one per context.</summary>
    void RegisterBounds(CameraContext context, WorldRect bounds);
}

using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.GameCamera;

public interface ICameraBoundsRegistrar
{
    /// <summary>The box the camera's view stays in while the context is shown; one per context.</summary>
    void RegisterBounds(CameraContext context, WorldRect bounds);

    /// <summary>The restaurant itself, which the view always has room to show whole.</summary>
    void RegisterFitRect(WorldRect restaurant);
}

using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.GameCamera;

public interface ICameraBoundsRegistrar
{
    /// <summary>
    /// The box the camera's view stays in while the context is shown; one per context. The view may pass the box's top
    /// and bottom by as many pixels as bars cover the window's edges there, so what lies at the box's edge can be
    /// brought out from under them.
    /// </summary>
    void RegisterBounds(CameraContext context, WorldRect bounds, float coveredTopPixels = 0f, float coveredBottomPixels = 0f);

    /// <summary>The restaurant itself, which the view always has room to show whole.</summary>
    void RegisterFitRect(WorldRect restaurant);
}

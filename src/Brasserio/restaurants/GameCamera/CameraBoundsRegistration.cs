using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameCamera;

/// <summary>Gives the camera the restaurant's box from its layout and starts it at the default zoom, inside the box.</summary>
public sealed class CameraBoundsRegistration(ICameraBoundsRegistrar registrar, IGameCameraModifier camera, IGameCameraMovementModifier movement, WorldLayout layout)
    : IInitializable
{
    public void Initialize()
    {
        registrar.RegisterBounds(CameraContext.Game, layout.Camera.Bounds);
        camera.ZoomToInstantly(CameraZoomLevel.Default);
        movement.SetPositionSafe(movement.Position);
    }
}

using Brasserio.Features.GameCamera;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldMap;

/// <summary>Gives the camera the map's box, which it keeps to while it looks at the map.</summary>
public sealed class WorldMapCameraBounds(ICameraBoundsRegistrar registrar, WorldMapLayout layout) : IInitializable
{
    public void Initialize() => registrar.RegisterBounds(CameraContext.Map, layout.Camera.Bounds);
}

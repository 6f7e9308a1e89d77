using Brasserio.Features.GameCamera;
using Brasserio.Features.Hud;
using Brasserio.Packages.Injection;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// Gives the camera the map's box, which it keeps to while it looks at the map; the title bar and the map's own bar
/// cover the window's edges, so the view may pass the box by them.
/// </summary>
public sealed class WorldMapCameraBounds(ICameraBoundsRegistrar registrar, WorldMapLayout layout) : IInitializable
{
    public void Initialize() => registrar.RegisterBounds(CameraContext.Map, layout.Camera.Bounds, GameSceneView.TitleBarHeight, HudView.BottomBarHeight);
}

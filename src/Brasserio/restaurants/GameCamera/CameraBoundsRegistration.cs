using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameCamera;

/// <summary>
/// Gives the camera the restaurant's box from its layout and the rooms' outline it must always have room to show, and
/// starts it at the default zoom (or further out, where the window is too narrow or too tall to show the rooms whole).
/// </summary>
public sealed class CameraBoundsRegistration(ICameraBoundsRegistrar registrar, IGameCameraModifier camera, IGameCameraMovementModifier movement, WorldLayout layout)
    : IInitializable
{
    public void Initialize()
    {
        registrar.RegisterBounds(CameraContext.Game, layout.Camera.Bounds);
        registrar.RegisterFitRect(Outline(layout));
        camera.ZoomToInstantly(CameraZoomLevel.Default);
        movement.SetPositionSafe(movement.Position);
    }

    // A margin around the rooms' floors, so their walls and the signs above their doors are not at the window's edge.
    private const float Margin = 24f;

    public static WorldRect Outline(WorldLayout layout)
    {
        var (minX, minY, maxX, maxY) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var area in layout.Areas)
        foreach (var floor in area.Floors)
        {
            (minX, minY) = (MathF.Min(minX, floor.X), MathF.Min(minY, floor.Y));
            (maxX, maxY) = (MathF.Max(maxX, floor.Right), MathF.Max(maxY, floor.Top));
        }
        if (minX > maxX) return layout.Camera.Bounds;
        return new WorldRect(minX - Margin, minY - Margin, maxX - minX + 2 * Margin, maxY - minY + 2 * Margin);
    }
}

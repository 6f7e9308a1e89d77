/*
 * Holds the map's zooms as half the visible height in world units, so 450 shows 900 units from top
 * to bottom.
 */
namespace Brasserio.Features.GameCamera;

/// <summary>The zooms of the world map.</summary>
public sealed class MapCameraDataSource : ICameraZoomDataSource
{
    public float MinZoom { get; init; } = 300f;
    public float MaxZoom { get; init; } = 600f;
    public float DefaultZoom { get; init; } = 450f;
    public float FocusZoom { get; init; } = 350f;
}

namespace Brasserio.Features.WorldLayouts;

/// <summary>
/// The game camera's box and zoom presets for one restaurant and tier. A zoom is half the visible height in world
/// units, so a larger zoom shows more of the world.
/// </summary>
public sealed class LayoutCamera
{
    public required WorldRect Bounds { get; init; }
    public required float DefaultZoom { get; init; }
    public required float MinZoom { get; init; }
    public required float MaxZoom { get; init; }
    public required float FocusZoom { get; init; }
}

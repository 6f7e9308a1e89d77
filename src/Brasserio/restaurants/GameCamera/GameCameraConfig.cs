using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.GameCamera;

/// <summary>The zooms of one restaurant at one tier, as its layout gives them.</summary>
public sealed class GameCameraConfig(LayoutCamera camera) : ICameraZoomDataSource
{
    public float MinZoom { get; } = camera.MinZoom;
    public float MaxZoom { get; } = camera.MaxZoom;
    public float DefaultZoom { get; } = camera.DefaultZoom;
    public float FocusZoom { get; } = camera.FocusZoom;
}

namespace Brasserio.Features.GameCamera;

/// <summary>The zoom limits and presets of one camera context.</summary>
public interface ICameraZoomDataSource
{
    float MinZoom { get; }
    float MaxZoom { get; }
    float DefaultZoom { get; }
    float FocusZoom { get; }
}

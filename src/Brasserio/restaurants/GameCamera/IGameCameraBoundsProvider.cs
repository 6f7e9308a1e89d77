using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.GameCamera;

public interface IGameCameraBoundsProvider
{
    WorldRect Bounds { get; }
    float MinZoom { get; }
    float MaxZoom { get; }
    float DefaultZoom { get; }
    float FocusZoom { get; }
    float MoveDurationInSeconds { get; }
    float MoveEndDelayInSeconds { get; }
    float FocusRelativeOffset { get; }

    /// <summary>What must fit in the view when the window is too narrow or too tall for the zoom limits: the restaurant;
    /// empty where nothing must.</summary>
    WorldRect FitRect => default;

    /// <summary>Pixels the view may pass the box's top and bottom by, where bars cover the window's edges.</summary>
    float CoveredTopPixels => 0f;
    float CoveredBottomPixels => 0f;
}

/*
 * Serves the camera settings from three sources: the zoom getters pick a source by context, and
 * the other properties read the global one.
 */
namespace Brasserio.Features.GameCamera;

/// <summary>The camera's settings by context: the restaurant's zooms in the game, the map's on the map; the shared values besides.</summary>
public sealed class GameCameraImporter : IGameCameraData, IGameCameraInputData
{
    private readonly GlobalCameraDataSource _global;
    private readonly IReadOnlyDictionary<CameraContext, ICameraZoomDataSource> _adapters;

    public GameCameraImporter(GlobalCameraDataSource global, GameCameraConfig game, MapCameraDataSource map)
    {
        _global = global;
        // A context needs an entry here before its zooms can be asked for, because the getters
        // index the dictionary directly and throw KeyNotFoundException for a missing key.
        _adapters = new Dictionary<CameraContext, ICameraZoomDataSource> { [CameraContext.Game] = game, [CameraContext.Map] = map };
    }

    /// <summary>
    /// These take no context, so the restaurant and the map share the same values.
    /// </summary>
    public float MoveDurationInSeconds => _global.MoveDurationSeconds;
    public float MoveEndDelayInSeconds => _global.MoveEndDelaySeconds;
    public float FocusRelativeOffset => _global.FocusRelativeOffset;
    public float MouseDragSpeed => _global.MouseDragSpeed;
    public float MouseZoomSpeed => _global.MouseZoomSpeed;

    public float GetMinZoom(CameraContext context) => _adapters[context].MinZoom;
    public float GetMaxZoom(CameraContext context) => _adapters[context].MaxZoom;
    public float GetDefaultZoom(CameraContext context) => _adapters[context].DefaultZoom;
    public float GetFocusZoom(CameraContext context) => _adapters[context].FocusZoom;
}

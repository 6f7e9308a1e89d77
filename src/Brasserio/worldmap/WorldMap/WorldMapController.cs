using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.WorldMap;

/// <summary>
/// Shows and hides the map's content as the map opens and closes. The back key's closing of the map is the back-button
/// model's, which closes an open panel first and only then the map, one at a time.
/// </summary>
public sealed class WorldMapController(Lazy<WorldMapView> view, IWorldMapProvider worldMap) : AbstractDisposableFeature, IInitializable
{
    // A map opened before this starts (a start inside a renovation opens it as the restaurant is entered) shows at
    // once; a map still closed builds no view yet.
    public void Initialize() =>
        worldMap.IsVisible.Subscribe(view, static (visible, v) =>
        {
            if (visible || v.IsValueCreated) v.Value.IsShown = visible;
        }).AddTo(Disposer);
}

using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.WorldMap;

public sealed class WorldMapRestaurantSelectionModel : AbstractDisposableFeature, IWorldMapRestaurantSelectionModifier
{
    private readonly IRestaurantCollectionModifier _restaurants;
    private readonly IOpenPanelService _panels;
    private readonly IWorldMapModifier _worldMap;
    private readonly ReactiveProperty<RestaurantId> _restaurantId = new(Restaurants.RestaurantId.Diner);

    public WorldMapRestaurantSelectionModel(IRestaurantCollectionModifier restaurants, IOpenPanelService panels, IWorldMapModifier worldMap)
    {
        _restaurants = restaurants;
        _panels = panels;
        _worldMap = worldMap;
        _restaurantId.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<RestaurantId> RestaurantId => _restaurantId;

    public void OpenFor(RestaurantId id)
    {
        _restaurantId.Value = id;
        _worldMap.FocusOn(id);
        if (_restaurants[id].IsUnlocked.CurrentValue) _panels.OpenPanel<WorldMapRestaurantUnlockedPanelView>();
        else _panels.OpenPanel<WorldMapRestaurantLockedPanelView>();
    }
}

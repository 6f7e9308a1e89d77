/*
 * Keeps which restaurant is selected on the map and announces that its panel should open. OpenFor
 * sends along whether the restaurant is unlocked, and the two panel controllers filter on that
 * flag, so one of them responds.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.WorldMap;

public sealed class WorldMapRestaurantSelectionModel : AbstractDisposableFeature, IWorldMapRestaurantSelectionModifier
{
    private readonly IRestaurantCollectionModifier _restaurants;
    private readonly Subject<bool> _openAsked = new();
    private readonly IWorldMapModifier _worldMap;
    private readonly ReactiveProperty<RestaurantId> _restaurantId = new(Restaurants.RestaurantId.Diner, EnumEquality<RestaurantId>.Instance);

    public WorldMapRestaurantSelectionModel(IRestaurantCollectionModifier restaurants, IWorldMapModifier worldMap)
    {
        _restaurants = restaurants;
        _worldMap = worldMap;
        _restaurantId.AddTo(Disposer);
        _openAsked.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<RestaurantId> RestaurantId => _restaurantId;
    public Observable<bool> OnOpenAsked => _openAsked;

    public void OpenFor(RestaurantId id)
    {
        // The id goes first, so a panel opened by the announcement already shows the new
        // restaurant. Choosing the same restaurant again leaves the property unchanged, yet the
        // subject still fires.
        _restaurantId.Value = id;
        _worldMap.FocusOn(id);
        _openAsked.OnNext(_restaurants[id].IsUnlocked.CurrentValue);
    }
}

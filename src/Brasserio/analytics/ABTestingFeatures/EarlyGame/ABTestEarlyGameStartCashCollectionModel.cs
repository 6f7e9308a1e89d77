/*
 * Builds, once at construction, the map from a restaurant to the object that pays its extra start
 * cash. A restaurant enters only if RegularRestaurants, the savegame and the cash modifiers all
 * hold it. Callers look up an id and call GiveAmount, which works on that restaurant's own stored
 * amount and cash.
 */
using Brasserio.Features.Background;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;

namespace Brasserio.Features.ABTestingFeatures.EarlyGame;

public sealed class ABTestEarlyGameStartCashCollectionModel : IABTestEarlyGameStartCashCollectionProvider
{
    public static readonly RestaurantId[] RegularRestaurants =
        [RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Alpine, RestaurantId.GreekTaverna, RestaurantId.SakuraSprings, RestaurantId.AzureOasis];

    // Only the restaurants the savegame holds: an entry for one it lacks is refused like any other stray id.
    public ABTestEarlyGameStartCashCollectionModel(IRestaurantPersistenceRepository restaurants, IBackgroundCashCollectionProvider cash) =>
        EarlyGameStartCashModifiers = restaurants.AllRegular
            .Where(r => RegularRestaurants.Contains(r.RestaurantId) && cash.CashModifiers.ContainsKey(r.RestaurantId))
            .OrderBy(r => r.RestaurantId)
            .ToDictionary(r => r.RestaurantId, IABTestEarlyGameAdditionalStartCashModifier (r) =>
                new ABTestEarlyGameStartCashModel(r.AdditionalStartCashPersistence, cash.CashModifiers[r.RestaurantId]));

    /// <summary>
    /// Not refreshed after construction, so a restaurant that joins the savegame later has no
    /// entry.
    /// </summary>
    public IReadOnlyDictionary<RestaurantId, IABTestEarlyGameAdditionalStartCashModifier> EarlyGameStartCashModifiers { get; }
}

using Brasserio.Features.Background;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;

namespace Brasserio.Features.ABTestingFeatures.EarlyGame;

public sealed class ABTestEarlyGameStartCashCollectionModel : IABTestEarlyGameStartCashCollectionProvider
{
    public static readonly RestaurantId[] RegularRestaurants =
        [RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Alpine, RestaurantId.GreekTaverna, RestaurantId.SakuraSprings, RestaurantId.AzureOasis];

    public ABTestEarlyGameStartCashCollectionModel(IRestaurantCollectionPersistence restaurants, IBackgroundCashCollectionProvider cash) =>
        EarlyGameStartCashModifiers = RegularRestaurants.ToDictionary(id => id, IABTestEarlyGameAdditionalStartCashModifier (id) =>
            new ABTestEarlyGameStartCashModel(restaurants[id].AdditionalStartCashPersistence, cash.CashModifiers[id]));

    public IReadOnlyDictionary<RestaurantId, IABTestEarlyGameAdditionalStartCashModifier> EarlyGameStartCashModifiers { get; }
}

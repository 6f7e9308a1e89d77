using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.RestaurantChains.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>A chain opens for good once its restaurant's first tier holds the stars the data asks, already at the start when it does.</summary>
public sealed class RestaurantChainUnlockModel : FeatureUnlockModel, IRestaurantChainUnlockProvider
{
    public RestaurantChainUnlockModel(IFeatureUnlockPersistence persistence, RestaurantChain chain, IRestaurantChainsUnlockData data, IStarsCollectionProvider stars,
        IRestaurantPersistenceRepository restaurants)
        : base(persistence)
    {
        Chain = chain;
        RequiredRestaurantId = data.GetRequiredRestaurantId(chain);
        RequiredStars = data.GetRequiredStars(chain);
        var required = RequiredStars;
        // A restaurant the savegame holds no record of has no stars yet.
        if (!restaurants.All.Any(r => r.RestaurantId == RequiredRestaurantId)) return;
        stars[RequiredRestaurantId].Tier0Stars.Where(count => count >= required)
            .Subscribe(this, static (_, model) => model.Unlock()).AddTo(Disposer);
    }

    public RestaurantId RequiredRestaurantId { get; }
    public int RequiredStars { get; }
    public RestaurantChain Chain { get; }
}

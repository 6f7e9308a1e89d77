/*
 * Raises the tier of one chosen restaurant and then switches the game to it. The two properties
 * only hold the choice made in the panel, starting at Diner and Tier1; nothing changes until the
 * method reads them both.
 */
using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.RestaurantCheats;

/// <summary>Raises a restaurant's tier and switches to it.</summary>
[Category("Restaurant Tiers")]
public sealed class RestaurantTierCheatContainer : AbstractCheatContainer
{
    private readonly IRestaurantTierCollectionProvider _tiers;
    private readonly IRestaurantCollectionModifier _restaurants;

    public RestaurantTierCheatContainer(IRestaurantTierCollectionProvider tiers, IRestaurantCollectionModifier restaurants, IDisposer disposer) : base(disposer)
    {
        _tiers = tiers;
        _restaurants = restaurants;
    }

    [DisplayName("Restaurant")]
    public RestaurantId RestaurantId { get; set; } = RestaurantId.Diner;

    [DisplayName("Tier")]
    public RestaurantTier RestaurantTier { get; set; } = RestaurantTier.Tier1;

    /// <summary>A lower tier than the restaurant's keeps its tier; the switch happens all the same.</summary>
    [DisplayName("Set Tier and Reload")]
    public void SetRestaurantTierAndReload()
    {
        // The tier is raised before the switch, so the restaurant is entered with the new tier
        // already set. The other order would switch first and change the tier afterwards.
        _tiers[RestaurantId].IncreaseTier(RestaurantTier);
        _restaurants.SwitchTo(RestaurantId, SwitchReason.Switch);
    }
}

using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;

namespace Brasserio.Services.Installers;

/// <summary>The pre-loading list: a configuration for every restaurant whose data the player can reach, at every tier.</summary>
public static class RestaurantConfigCatalog
{
    public static IReadOnlyList<ConfigByRestaurant> Default { get; } =
        Enum.GetValues<RestaurantId>().Select(id => id.AsDataSafeId()).Distinct()
            .SelectMany(id => Enum.GetValues<RestaurantTier>().Select(tier => new ConfigByRestaurant(id, tier, $"restaurants/{(int)id}/tier{(int)tier}")))
            .ToList();

    /// <summary>For tooling: true when every restaurant id finds an entry under its data-safe id.</summary>
    public static bool ValidateAllRestaurantsContained(IReadOnlyList<ConfigByRestaurant>? list)
    {
        if (list is null || list.Count == 0) return false;
        if (list.Any(e => string.IsNullOrEmpty(e.ConfigInstaller))) return false;
        return Enum.GetValues<RestaurantId>().All(id => list.Any(e => e.RestaurantId == id.AsDataSafeId()));
    }
}

/*
 * Holds the id and tier of the restaurant to load, fixed once built. From takes both from the
 * record that CurrentRestaurantChoice picks, so they always belong together.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Time;

namespace Brasserio.Services.SceneManagement;

/// <summary>The restaurant chosen from the loaded savegame; with no savegame bound, a new player's Diner.</summary>
public sealed class CurrentRestaurantTarget : IRestaurantPreLoadTarget
{
    public CurrentRestaurantTarget(RestaurantId currentRestaurantId, RestaurantTier currentRestaurantTier)
    {
        CurrentRestaurantId = currentRestaurantId;
        CurrentRestaurantTier = currentRestaurantTier;
    }

    public RestaurantId CurrentRestaurantId { get; }
    public RestaurantTier CurrentRestaurantTier { get; }

    public static CurrentRestaurantTarget From(Savegame? savegame, ITimeService time, ILogger logger)
    {
        if (savegame is null) return new CurrentRestaurantTarget(RestaurantId.Diner, RestaurantTier.Tier0);
        // Choose may reset the savegame's current restaurant to the Diner, so this call can change
        // the loaded data; it throws when even the Diner has no record.
        var record = CurrentRestaurantChoice.Choose(savegame.Data, time, logger);
        return new CurrentRestaurantTarget(record.RestaurantId, record.TierSavegame.Tier);
    }
}

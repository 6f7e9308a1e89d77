/*
 * Turns the flat requirement table into a restaurant-to-tier-to-level map at construction, then
 * answers for whichever restaurant and tier are current when asked. A second row for the same
 * restaurant and tier stops construction with an error that names the restaurant.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using static Brasserio.Features.Managers.Data.ManagerDataLookup;

namespace Brasserio.Features.Managers.Data;

/// <summary>The manager level from which active abilities work, per restaurant and tier.</summary>
public sealed class ManagerActiveEffectRequirementsImporter : AbstractImporter, IManagerActiveEffectRequirementsData
{
    private const string Table = nameof(ManagerActiveEffectRequirementEntity);
    private readonly Dictionary<RestaurantId, Dictionary<RestaurantTier, int>> _levels = new(EnumEquality<RestaurantId>.Instance);

    public ManagerActiveEffectRequirementsImporter(ManagerActiveEffectRequirementEntity requirements)
    {
        foreach (var (restaurant, rows) in Group(requirements.Params, row => (RestaurantId)row.RestaurantId))
        {
            var byTier = new Dictionary<RestaurantTier, int>(EnumEquality<RestaurantTier>.Instance);
            foreach (var row in rows) AddUnique(byTier, (RestaurantTier)row.Tier, row.Level, $"{Table} of {restaurant}");
            _levels[restaurant] = byTier;
        }
    }

    /// <summary>
    /// The restaurant and tier are read anew on each call, so callers should not keep the result
    /// across a change of either. A missing restaurant or tier throws; no default level is assumed.
    /// </summary>
    public int GetRequiredLevel() => Get(Get(_levels, DataSafeRestaurantId, Table), CurrentRestaurantTier, $"{Table} of {DataSafeRestaurantId}");
}

/*
 * Turns each restaurant's tier table into a dictionary by tier and answers lookups from it. Ask
 * HasTier first, as RestaurantTierUpgradeModel does: the value getters throw when the tier's row
 * is missing.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Tiers.Data;

public sealed class RestaurantTiersImporter(IEnumerable<RestaurantData<RestaurantTiersEntity>> tiers) : AbstractImporter, IRestaurantTiersData
{
    /// <summary>
    /// Two rows with the same tier in one restaurant make ToDictionary throw; the cast itself
    /// checks no range.
    /// </summary>
    private readonly RestaurantDataLookup<IReadOnlyDictionary<RestaurantTier, RestaurantTiersEntity.Param>> _tiers =
        RestaurantDataLookup<IReadOnlyDictionary<RestaurantTier, RestaurantTiersEntity.Param>>.Create(tiers,
            t => t.Params.ToDictionary(row => (RestaurantTier)row.Tier));

    public int GetMinStars(RestaurantId id, RestaurantTier tier) => Row(id, tier).MinStars;
    public double GetUnlockTimeSeconds(RestaurantId id, RestaurantTier tier) => Row(id, tier).UnlockTimeSeconds;
    public double GetIncomeBoostFactor(RestaurantId id, RestaurantTier tier) => Row(id, tier).IncomeBoostFactor;
    public bool HasTier(RestaurantId id, RestaurantTier tier) => _tiers[id].ContainsKey(tier);

    /// <summary>
    /// The exception names the restaurant and the tier, so a gap in the table can be found.
    /// </summary>
    private RestaurantTiersEntity.Param Row(RestaurantId id, RestaurantTier tier) => _tiers[id].TryGetValue(tier, out var row)
        ? row
        : throw new KeyNotFoundException($"RestaurantTiersEntity of restaurant {id.AsDataSafeId()} has no row for {tier}.");
}

/*
 * Turns the difficulty table into a lookup by restaurant id and answers every factor from the row
 * that CurrentRestaurantId names at the moment of the read. A caller that keeps a factor across a
 * change of restaurant therefore holds the old one.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Difficulty.Data;

/// <summary>One row per restaurant, chain stages included: each stage of a chain can be balanced on its own.</summary>
public sealed class DifficultyImporter : AbstractImporter, IDifficultyData
{
    // These rooms' component effects are never scaled by the difficulty.
    private static readonly AreaType[] UnscaledAreas = [AreaType.Lobby, AreaType.Cleaning, AreaType.Power, AreaType.Parking];

    private readonly Dictionary<RestaurantId, DifficultyFactorsEntity.Param> _rows;

    /// <summary>
    /// ToDictionary throws on a repeated key, so two rows for one restaurant fail here and not at a
    /// later read.
    /// </summary>
    public DifficultyImporter(DifficultyFactorsEntity table) => _rows = table.Params.ToDictionary(r => (RestaurantId)r.RestaurantId);

    public double ComponentCostFactor => Current.ComponentCostFactor;
    public double PremiumComponentCostFactor => Current.PremiumComponentCostFactor;
    public double UnlockCostFactor => Current.UnlockCostFactor;
    public double StaffHireCostFactor => Current.StaffHireCostFactor;
    public double StaffSalaryFactor => Current.StaffSalaryFactor;
    public double MarketingCostFactor => Current.MarketingCostFactor;

    /// <summary>
    /// An unscaled area returns 1 without touching the row. With a factor of 1.5, Lobby gets 1 and
    /// Dining 1.5.
    /// </summary>
    public double GetComponentEffectFactor(AreaType areaId) => UnscaledAreas.Contains(areaId) ? 1 : Current.ComponentEffectFactor;

    /// <summary>
    /// A missing row throws instead of passing for a factor of 1.
    /// </summary>
    private DifficultyFactorsEntity.Param Current => _rows.TryGetValue(CurrentRestaurantId, out var row)
        ? row
        : throw new KeyNotFoundException($"{nameof(DifficultyFactorsEntity)} has no row for restaurant {CurrentRestaurantId} ({(int)CurrentRestaurantId}).");
}

/*
 * Decides whether an area's gem-paid components take the common effect values, and looks those
 * values up by level. The two questions are independent: the lookup checks neither area nor tier,
 * so a caller has to ask OverrideGemUpgrades first.
 */
using System.Globalization;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

/// <summary>From the second tier on, gem-paid components of the guests' rooms share one set of effect values.</summary>
public sealed class PremiumComponentImporter(PremiumComponentLevelsEntity levels) : AbstractImporter, IPremiumComponentData
{
    /// <summary>
    /// A level listed twice in the table makes construction fail.
    /// </summary>
    private readonly Dictionary<int, double> _gemUpgradeEffectValues = levels.Params.ToDictionary(r => r.Level, r => r.EffectValue);

    public bool OverrideGemUpgrades(AreaType area)
    {
        // The first tier answers before the switch, so there even an unlisted area gets false
        // instead of an exception.
        if (CurrentRestaurantTier == RestaurantTier.Tier0) return false;
        return area switch
        {
            AreaType.Dining or AreaType.Kitchen or AreaType.Parking or AreaType.Bathroom or AreaType.Entertainment1 or AreaType.Entertainment2
                or AreaType.Entertainment3 or AreaType.Entertainment4 or AreaType.Delivery => true,
            AreaType.Cleaning or AreaType.Lobby or AreaType.Power or AreaType.Office => false,
            _ => throw new ArgumentOutOfRangeException(nameof(area), area, null),
        };
    }

    /// <summary>
    /// Levels must match exactly; a gap in the table throws rather than falling back to a
    /// neighbouring level.
    /// </summary>
    public double GetGemUpgradeAtLevel(int level) => _gemUpgradeEffectValues.TryGetValue(level, out var value)
        ? value
        : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture,
            "Param does not exist for component level {0} in {1}!", level, nameof(PremiumComponentImporter)));
}

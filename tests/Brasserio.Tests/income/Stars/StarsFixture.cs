using Brasserio.Features.Components.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars.Data;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Income.Stars;

/// <summary>Star tables and experience sources built from plain numbers.</summary>
public static class StarsFixture
{
    public static StarExperienceImporter Factors(params float[] factors)
    {
        var rows = factors.Select((factor, i) => new StarExperienceEntity.Param { Stars = i + 1, ExperienceFactor = factor }).ToList();
        return new StarExperienceImporter(new StarExperienceEntity { Params = rows });
    }

    /// <summary>A room whose components give, up to and including each tier, the given cumulative experience.</summary>
    public sealed class Room(params int[] cumulativeByTier) : IExperienceGainData
    {
        /// <summary>What the room gives in other restaurants, when it differs.</summary>
        public Dictionary<RestaurantId, int[]> Elsewhere { get; } = new();

        public int ExperienceGainForComponentAtLevel(int componentId, int level) => 0;
        public int GetExperienceGain(RestaurantTier tier) => cumulativeByTier[(int)tier];
        public int GetExperienceGain(RestaurantId restaurantId, RestaurantTier tier) =>
            (Elsewhere.TryGetValue(restaurantId, out var other) ? other : cumulativeByTier)[(int)tier];
        public int GetTotalExperienceGain() => cumulativeByTier[^1];
    }
}

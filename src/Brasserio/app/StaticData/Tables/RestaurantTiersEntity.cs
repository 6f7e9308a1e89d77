/*
 * Sets the minimum stars, unlock time in seconds and income boost factor of each restaurant tier.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Tier))]
public sealed class RestaurantTiersEntity : AbstractEntity<RestaurantTiersEntity.Param>
{
    public sealed class Param
    {
        public int Tier;
        public int MinStars;
        public int UnlockTimeSeconds;
        public double IncomeBoostFactor;
    }
}

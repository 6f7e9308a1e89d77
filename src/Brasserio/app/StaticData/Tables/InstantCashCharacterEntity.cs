/*
 * Sets, per restaurant type, a range of daily income factors and the spawn interval and
 * availability, both in minutes.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.RestaurantType))]
public sealed class InstantCashCharacterEntity : AbstractEntity<InstantCashCharacterEntity.Param>
{
    public sealed class Param
    {
        public int RestaurantType;
        public double MinDailyIncomeFactor;
        public double MaxDailyIncomeFactor;
        public int SpawnIntervalMinutes;
        public int AvailableForMinutes;
    }
}

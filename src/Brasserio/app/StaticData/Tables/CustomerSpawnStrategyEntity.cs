/*
 * Holds customer spawning settings in a single row; the interval is in seconds but the vehicle
 * inset in whole minutes.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class CustomerSpawnStrategyEntity : AbstractEntity<CustomerSpawnStrategyEntity.Param>
{
    public sealed class Param
    {
        public double SpawnIntervalSeconds;
        public double MinGroupSizeWeight;
        public double VehicleSpawnPercentage;
        public int VehicleSpawnInsetMinutes;
    }
}

/*
 * Holds throughput inputs in a single row: walk times in seconds for waiters, cleaners and
 * customers, and a weight and a factor for parking.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class CustomerThroughputEntity : AbstractEntity<CustomerThroughputEntity.Param>
{
    public sealed class Param
    {
        public double WaiterWalkTimeSeconds;
        public double CleanerWalkTimeSeconds;
        public double CustomerWalkTimeSeconds;
        public double ParkingGateTimeWeight;
        public double ParkingSlotsFactor;
    }
}

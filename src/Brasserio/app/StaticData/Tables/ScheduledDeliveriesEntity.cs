/*
 * Describes each delivery type: the item and amount, the number of deliveries and the seconds
 * between them.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Type))]
public sealed class ScheduledDeliveriesEntity : AbstractEntity<ScheduledDeliveriesEntity.Param>
{
    public sealed class Param
    {
        public int Type;
        public int ItemType;
        public int ItemSubType;
        public int Amount;
        public int Deliveries;
        public int IntervalSeconds;
    }
}

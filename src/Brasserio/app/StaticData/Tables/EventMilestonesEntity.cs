/*
 * Sets the amount each event milestone requires, one row per milestone in ascending id order.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.MilestoneId))]
public sealed class EventMilestonesEntity : AbstractEntity<EventMilestonesEntity.Param>
{
    public sealed class Param
    {
        public int MilestoneId;
        public double RequiredAmount;
    }
}

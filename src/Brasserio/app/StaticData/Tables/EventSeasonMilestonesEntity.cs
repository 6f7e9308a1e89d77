/*
 * Sets the points each season milestone requires, one row per Id in ascending order.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Id))]
public sealed class EventSeasonMilestonesEntity : AbstractEntity<EventSeasonMilestonesEntity.Param>
{
    public sealed class Param
    {
        public int Id;
        public double RequiredPoints;
    }
}

/*
 * Holds the festival's entry cost as one setting, in exactly one row.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class EventFestivalEntryCostEntity : AbstractEntity<EventFestivalEntryCostEntity.Param>
{
    public sealed class Param
    {
        public int Cost;
    }
}

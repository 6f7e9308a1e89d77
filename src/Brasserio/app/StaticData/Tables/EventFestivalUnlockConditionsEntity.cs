/*
 * Holds the festival's unlock condition, one restaurant and a star count, in a single row.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class EventFestivalUnlockConditionsEntity : AbstractEntity<EventFestivalUnlockConditionsEntity.Param>
{
    public sealed class Param
    {
        public int RestaurantId;
        public int Stars;
    }
}

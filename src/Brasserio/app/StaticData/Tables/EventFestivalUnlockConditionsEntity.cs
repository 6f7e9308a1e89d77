namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.RestaurantId))]
public sealed class EventFestivalUnlockConditionsEntity : AbstractEntity<EventFestivalUnlockConditionsEntity.Param>
{
    public sealed class Param
    {
        public int RestaurantId;
        public int Stars;
    }
}

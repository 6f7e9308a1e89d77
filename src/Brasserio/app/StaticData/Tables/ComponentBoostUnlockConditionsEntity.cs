namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ComponentBoostCategory))]
public sealed class ComponentBoostUnlockConditionsEntity : AbstractEntity<ComponentBoostUnlockConditionsEntity.Param>
{
    public sealed class Param
    {
        public int ComponentBoostCategory;
        public int RequiredRestaurantId;
    }
}

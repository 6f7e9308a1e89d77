namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ComponentBoostId))]
public sealed class ComponentBoostsEntity : AbstractEntity<ComponentBoostsEntity.Param>
{
    public sealed class Param
    {
        public int ComponentBoostId;
        public int ComponentBoostCategory;
    }
}

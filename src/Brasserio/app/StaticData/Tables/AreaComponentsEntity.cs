/*
 * Ties a component, keyed by its own id, to its area, currency, group and boost, as plain
 * integers.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ComponentId))]
public sealed class AreaComponentsEntity : AbstractEntity<AreaComponentsEntity.Param>
{
    public sealed class Param
    {
        public int ComponentId;
        public int AreaId;
        public int CurrencyType;
        public int GroupId;
        public int ComponentBoostId;
    }
}

/*
 * Sets how many actor slots each table type has, one row per type.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.TableType))]
public sealed class TablesEntity : AbstractEntity<TablesEntity.Param>
{
    public sealed class Param
    {
        public int TableType;
        public int ActorSlots;
    }
}

/*
 * Gives a table type its entity count, with one row per type.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.TableType))]
public sealed class CustomerSpawnSizesEntity : AbstractEntity<CustomerSpawnSizesEntity.Param>
{
    public sealed class Param
    {
        public int TableType;
        public int EntityCount;
    }
}

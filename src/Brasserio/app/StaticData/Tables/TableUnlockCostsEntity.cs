/*
 * Prices each slot of a table type; Tier is outside the key, so a slot has one tier.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.TableType), nameof(Param.Slot))]
public sealed class TableUnlockCostsEntity : AbstractEntity<TableUnlockCostsEntity.Param>
{
    public sealed class Param
    {
        public int TableType;
        public int Slot;
        public int Tier;
        public double UnlockCost;
    }
}

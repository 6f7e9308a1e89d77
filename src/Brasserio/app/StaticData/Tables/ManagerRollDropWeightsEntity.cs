/*
 * Weights each manager rarity for the roll, one row per rarity in ascending order.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ManagerRarity))]
public sealed class ManagerRollDropWeightsEntity : AbstractEntity<ManagerRollDropWeightsEntity.Param>
{
    public sealed class Param
    {
        public int ManagerRarity;
        public double Weight;
    }
}

/*
 * Prices manager promotions by rarity and level, so each rarity has a cost curve of its own.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ManagerRarity), nameof(Param.Level))]
public sealed class ManagerPromotionLevelsEntity : AbstractEntity<ManagerPromotionLevelsEntity.Param>
{
    public sealed class Param
    {
        public int ManagerRarity;
        public int Level;
        public double Cost;
    }
}

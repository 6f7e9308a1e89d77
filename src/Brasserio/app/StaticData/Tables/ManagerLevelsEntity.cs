/*
 * Prices manager levels in chain coins; the same level can cost differently by rarity and by
 * promotion level.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ManagerRarity), nameof(Param.PromotionLevel), nameof(Param.Level))]
public sealed class ManagerLevelsEntity : AbstractEntity<ManagerLevelsEntity.Param>
{
    public sealed class Param
    {
        public int ManagerRarity;
        public int PromotionLevel;
        public int Level;
        public double ChainCoinCost;
    }
}

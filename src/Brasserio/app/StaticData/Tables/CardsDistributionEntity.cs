/*
 * Describes what a chest type deals: a card total, then ranges of unique cards and of copies plus
 * an overdraw chance for rare and epic. Common cards have a unique range only.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ChestType))]
public sealed class CardsDistributionEntity : AbstractEntity<CardsDistributionEntity.Param>
{
    public sealed class Param
    {
        public int ChestType;
        public int TotalCards;
        public int CommonUniqueMin;
        public int CommonUniqueMax;
        public int RareUniqueMin;
        public int RareUniqueMax;
        public int RareCopiesMin;
        public int RareCopiesMax;
        public double RareOverdrawChance;
        public int EpicUniqueMin;
        public int EpicUniqueMax;
        public int EpicCopiesMin;
        public int EpicCopiesMax;
        public double EpicOverdrawChance;
    }
}

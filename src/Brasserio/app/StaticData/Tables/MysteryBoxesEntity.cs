/*
 * Sets the drop chance of each mystery box; its contents are in MysteryBoxItemsEntity.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.MysteryBoxId))]
public sealed class MysteryBoxesEntity : AbstractEntity<MysteryBoxesEntity.Param>
{
    public sealed class Param
    {
        public int MysteryBoxId;
        public double DropChance;
    }
}

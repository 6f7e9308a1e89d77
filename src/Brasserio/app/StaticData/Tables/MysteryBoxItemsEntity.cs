/*
 * Lists what each mystery box can hold, with an amount and chance per item; an item appears once
 * per box.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.MysteryBoxId), nameof(Param.GameItemId))]
public sealed class MysteryBoxItemsEntity : AbstractEntity<MysteryBoxItemsEntity.Param>
{
    public sealed class Param
    {
        public int MysteryBoxId;
        public int GameItemId;
        public double Amount;
        public double Chance;
    }
}

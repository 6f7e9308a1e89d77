/*
 * Gives a card's value at a level; the key needs both, since levels repeat across cards.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.CardId), nameof(Param.Level))]
public sealed class CardLevelsEntity : AbstractEntity<CardLevelsEntity.Param>
{
    public sealed class Param
    {
        public int CardId;
        public int Level;
        public double Value;
    }
}

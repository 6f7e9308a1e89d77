/*
 * Gives a card gain boost type its factor, with one row per type.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.CardGainBoostType))]
public sealed class CardGainBoostsEntity : AbstractEntity<CardGainBoostsEntity.Param>
{
    public sealed class Param
    {
        public int CardGainBoostType;
        public double Factor;
    }
}

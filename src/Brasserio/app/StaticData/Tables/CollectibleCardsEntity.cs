namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.CardId))]
public sealed class CollectibleCardsEntity : AbstractEntity<CollectibleCardsEntity.Param>
{
    public sealed class Param
    {
        public int CardId;
        public int Rarity;
        public int EffectType;
    }
}

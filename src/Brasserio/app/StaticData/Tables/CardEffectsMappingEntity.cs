namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.EffectType), nameof(Param.CardId))]
public sealed class CardEffectsMappingEntity : AbstractEntity<CardEffectsMappingEntity.Param>
{
    public sealed class Param
    {
        public int EffectType;
        public int CardId;
    }
}

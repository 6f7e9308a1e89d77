using Brasserio.Features.Cards;

namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.CardId))]
public sealed class CollectibleCardsEntity : AbstractEntity<CollectibleCardsEntity.Param>, IRowRules
{
    // The card collection keys its factors by effect, so an effect on two cards would hide one of them.
    public IEnumerable<string> Problems()
    {
        foreach (var problem in LevelRowRules.OnePerMember<CardId>(Params.Select(r => r.CardId), nameof(Param.CardId))) yield return problem;
        var effects = new Dictionary<int, int>();
        for (var i = 0; i < Params.Count; i++)
        {
            if (!effects.TryAdd(Params[i].EffectType, Params[i].CardId))
                yield return $"row {i + 1}: card {Params[i].CardId} has effect {Params[i].EffectType}, which card {effects[Params[i].EffectType]} already has.";
        }
    }

    public sealed class Param
    {
        public int CardId;
        public int Rarity;
        public int EffectType;
    }
}

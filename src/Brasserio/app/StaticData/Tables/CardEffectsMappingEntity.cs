/*
 * Maps effects to cards under a key of both numbers, and uses Problems to hold each effect to a
 * single row.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.EffectType), nameof(Param.CardId))]
public sealed class CardEffectsMappingEntity : AbstractEntity<CardEffectsMappingEntity.Param>, IRowRules
{
    public IEnumerable<string> Problems()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < Params.Count; i++)
        {
            // Rows (4, 1) and (4, 2) differ in their key, yet the second is reported because
            // effect 4 is already in seen.
            if (!seen.Add(Params[i].EffectType))
                yield return $"row {i + 1}: effect {Params[i].EffectType} is mapped more than once; a restaurant gives each effect to one card.";
        }
    }

    public sealed class Param
    {
        public int EffectType;
        public int CardId;
    }
}

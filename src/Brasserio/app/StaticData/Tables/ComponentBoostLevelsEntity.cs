/*
 * Lists component boost levels with their effect, two prices and upgrade time. Problems reports in
 * a fixed order: first what LevelRowRules finds in the level sequence of the boosts, then in the
 * set of boost ids, and last the upgrade times.
 */
using Brasserio.Features.ComponentBoosts;

namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ComponentBoostId), nameof(Param.Level))]
public sealed class ComponentBoostLevelsEntity : AbstractEntity<ComponentBoostLevelsEntity.Param>, IRowRules
{
    public IEnumerable<string> Problems()
    {
        foreach (var problem in LevelRowRules.FromZeroWithoutGaps(Params.Select(r => (r.ComponentBoostId, r.Level)).ToList(), id => $"boost {id}: "))
            yield return problem;
        foreach (var problem in LevelRowRules.OnePerMember<ComponentBoostId>(Params.Select(r => r.ComponentBoostId), nameof(Param.ComponentBoostId)))
            yield return problem;
        for (var i = 0; i < Params.Count; i++)
        {
            // Level 0 is exempt, so it may take 0 seconds. The negated comparison also catches
            // NaN, which a plain <= 0 would let through.
            if (Params[i].Level > 0 && !(Params[i].UpgradeSeconds > 0))
                yield return $"row {i + 1}: boost {Params[i].ComponentBoostId} level {Params[i].Level} takes {Params[i].UpgradeSeconds} s; a delivery takes some time.";
        }
    }

    public sealed class Param
    {
        public int ComponentBoostId;
        public int Level;
        public double EffectFactor;
        public double CustomerPointCost;
        public double GemCost;
        public double UpgradeSeconds;
    }
}

/*
 * Assigns a category to a component boost, and has LevelRowRules.OnePerMember compare the boost
 * ids, taken in row order, with the members of ComponentBoostId.
 */
using Brasserio.Features.ComponentBoosts;

namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ComponentBoostId))]
public sealed class ComponentBoostsEntity : AbstractEntity<ComponentBoostsEntity.Param>, IRowRules
{
    public IEnumerable<string> Problems() =>
        LevelRowRules.OnePerMember<ComponentBoostId>(Params.Select(r => r.ComponentBoostId), nameof(Param.ComponentBoostId));

    public sealed class Param
    {
        public int ComponentBoostId;
        public int ComponentBoostCategory;
    }
}

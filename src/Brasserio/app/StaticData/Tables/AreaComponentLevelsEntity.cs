namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ComponentId), nameof(Param.Tier), nameof(Param.Level))]
public sealed class AreaComponentLevelsEntity : AbstractEntity<AreaComponentLevelsEntity.Param>, IRowRules
{
    // The stars end with the diamond tier, one to one with restaurant tiers 0 to 3.
    private const int LastStarsTier = 3;

    // A component's first level is the one it has before it is built; one that costs something would leave it at no level at all.
    // Experience of a later tier would lie beyond the last star and show more stars than a restaurant has.
    public IEnumerable<string> Problems()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < Params.Count; i++)
        {
            var row = Params[i];
            if (seen.Add(row.ComponentId) && row.Cost > 0)
                yield return $"row {i + 1}: the first level of component {row.ComponentId} costs {row.Cost}; a component's first level must cost nothing.";
            if (row.Tier > LastStarsTier && row.ExperienceGain != 0)
                yield return $"row {i + 1}: level {row.Level} of component {row.ComponentId} (tier {row.Tier}) earns {row.ExperienceGain} experience; "
                             + $"the stars end with tier {LastStarsTier}, so a later tier's levels must earn none.";
        }
    }

    public sealed class Param
    {
        public int ComponentId;
        public int Tier;
        public int Level;
        public int VisualLevel;
        public double Cost;
        public double EffectValue;
        public int RequiredPower;
        public int ExperienceGain;
    }
}

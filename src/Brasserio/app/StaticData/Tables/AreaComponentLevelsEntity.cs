namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ComponentId), nameof(Param.Tier), nameof(Param.Level))]
public sealed class AreaComponentLevelsEntity : AbstractEntity<AreaComponentLevelsEntity.Param>, IRowRules
{
    // A component's first level is the one it has before it is built; one that costs something would leave it at no level at all.
    public IEnumerable<string> Problems()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < Params.Count; i++)
        {
            var row = Params[i];
            if (seen.Add(row.ComponentId) && row.Cost > 0)
                yield return $"row {i + 1}: the first level of component {row.ComponentId} costs {row.Cost}; a component's first level must cost nothing.";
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

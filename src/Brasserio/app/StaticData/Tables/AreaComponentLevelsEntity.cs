namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ComponentId), nameof(Param.Tier), nameof(Param.Level))]
public sealed class AreaComponentLevelsEntity : AbstractEntity<AreaComponentLevelsEntity.Param>
{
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

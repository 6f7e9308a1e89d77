namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ComponentBoostId), nameof(Param.Level))]
public sealed class ComponentBoostLevelsEntity : AbstractEntity<ComponentBoostLevelsEntity.Param>
{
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

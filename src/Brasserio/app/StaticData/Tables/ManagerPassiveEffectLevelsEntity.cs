/*
 * Gives each passive effect's value at each level, with rows sorted by effect and then level.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.PassiveEffect), nameof(Param.Level))]
public sealed class ManagerPassiveEffectLevelsEntity : AbstractEntity<ManagerPassiveEffectLevelsEntity.Param>
{
    public sealed class Param
    {
        public int PassiveEffect;
        public int Level;
        public double Value;
    }
}

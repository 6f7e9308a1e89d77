/*
 * Gives an active effect's value, duration and cooldown for each level and rarity; rows sort by
 * effect, then level, then rarity.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ActiveEffect), nameof(Param.Level), nameof(Param.Rarity))]
public sealed class ManagerActiveEffectLevelsEntity : AbstractEntity<ManagerActiveEffectLevelsEntity.Param>
{
    public sealed class Param
    {
        public int ActiveEffect;
        public int Level;
        public int Rarity;
        public double Value;
        public double DurationSeconds;
        public double CooldownSeconds;
    }
}

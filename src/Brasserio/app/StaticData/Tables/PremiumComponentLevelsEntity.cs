/*
 * Gives the effect value of premium components per level, one row per level, ascending.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Level))]
public sealed class PremiumComponentLevelsEntity : AbstractEntity<PremiumComponentLevelsEntity.Param>
{
    public sealed class Param
    {
        public int Level;
        public double EffectValue;
    }
}

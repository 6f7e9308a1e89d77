/*
 * Lists a whole-number instant cost per card level, keyed by level and not by card.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Level))]
public sealed class CardLevelInstantCostsEntity : AbstractEntity<CardLevelInstantCostsEntity.Param>
{
    public sealed class Param
    {
        public int Level;
        public int Cost;
    }
}

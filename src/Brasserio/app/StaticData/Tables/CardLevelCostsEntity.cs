/*
 * Lists a cost per card level and leaves its check to LevelRowRules.CumulativeCosts, which gets
 * level and cost pairs in row order.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Level))]
public sealed class CardLevelCostsEntity : AbstractEntity<CardLevelCostsEntity.Param>, IRowRules
{
    public IEnumerable<string> Problems() => LevelRowRules.CumulativeCosts(Params.Select(r => (r.Level, r.Cost)).ToList());

    public sealed class Param
    {
        public int Level;
        public int Cost;
    }
}

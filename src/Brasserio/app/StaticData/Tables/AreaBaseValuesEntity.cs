/*
 * Gives an area, keyed by its id, a base income amount and a duration in seconds.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.AreaId))]
public sealed class AreaBaseValuesEntity : AbstractEntity<AreaBaseValuesEntity.Param>
{
    public sealed class Param
    {
        public int AreaId;
        public double IncomeAmount;
        public double DurationSeconds;
    }
}

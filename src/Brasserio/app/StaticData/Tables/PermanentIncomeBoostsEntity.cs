/*
 * Gives each permanent income boost type its factor, so a type can have only one.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.IncomeBoostType))]
public sealed class PermanentIncomeBoostsEntity : AbstractEntity<PermanentIncomeBoostsEntity.Param>
{
    public sealed class Param
    {
        public int IncomeBoostType;
        public double Factor;
    }
}

/*
 * Gives an area type its factor on customers per second, with one row per type.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.AreaType))]
public sealed class AreaContributionFactorsEntity : AbstractEntity<AreaContributionFactorsEntity.Param>
{
    public sealed class Param
    {
        public int AreaType;
        public double CustomersPerSecondFactor;
    }
}

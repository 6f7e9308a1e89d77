/*
 * Sets the upgrade percentage each milestone requires, one row per milestone in ascending id
 * order.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.MilestoneId))]
public sealed class MilestoneRequirementsEntity : AbstractEntity<MilestoneRequirementsEntity.Param>
{
    public sealed class Param
    {
        public int MilestoneId;
        public double RequiredUpgradePercent;
    }
}

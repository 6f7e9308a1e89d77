/*
 * Lists the rewards of each event milestone; a milestone may give several items, but each item in
 * one row.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.MilestoneId), nameof(Param.GameItemId))]
public sealed class EventMilestoneRewardsEntity : AbstractEntity<EventMilestoneRewardsEntity.Param>
{
    public sealed class Param
    {
        public int MilestoneId;
        public int GameItemId;
        public double Amount;
        public int SeasonPoints;
    }
}

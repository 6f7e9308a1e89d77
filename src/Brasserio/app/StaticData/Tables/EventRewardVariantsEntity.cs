/*
 * Gives reward amounts per variant, milestone and item, so the same milestone can pay differently
 * under each reward variant.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.EventRewardVariant), nameof(Param.MilestoneId), nameof(Param.GameItemId))]
public sealed class EventRewardVariantsEntity : AbstractEntity<EventRewardVariantsEntity.Param>
{
    public sealed class Param
    {
        public int EventRewardVariant;
        public int MilestoneId;
        public int GameItemId;
        public double Amount;
    }
}

/*
 * Records the last claimed day and its date, which starts at DateTime.MinValue.
 */
namespace Brasserio.Features.RecurringRewards.Persistence;

public sealed class RecurringRewardsSavegame
{
    public int LastDayClaimed;
    public DateTime LastClaimedDate = DateTime.MinValue;
}

using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventRestaurants.Data;

public sealed class EventMilestonesImporter(EventMilestonesEntity milestones, EventRewardVariantsEntity rewardVariants) : AbstractImporter, IEventMilestonesData
{
    private readonly int[] _ids = milestones.Params.Select(m => m.MilestoneId).ToArray();
    private readonly HashSet<int> _rewardVariants = rewardVariants.Params.Select(v => v.EventRewardVariant).ToHashSet();

    public int[] MilestoneIds => _ids.ToArray();

    public bool HasRewardVariant(int variant) => _rewardVariants.Contains(variant);
}

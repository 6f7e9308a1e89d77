using Brasserio.Features.GameItems;

namespace Brasserio.Features.Milestones.Data;

/// <summary>The milestones of the current restaurant in its current tier.</summary>
public interface IMilestoneData
{
    int[] GetMilestoneIds();
    double GetRequiredUpgradePercent(int id);
    IRewardItem[] GetRewardItems(int id);
}

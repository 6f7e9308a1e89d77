using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardTooltips;

public interface IRewardItemToolTipModifier : IRewardItemToolTipProvider
{
    /// <summary>The rewards the tooltip explains; all of one game item type.</summary>
    void SetRewardItems(IRewardItem[] rewardItems);
}

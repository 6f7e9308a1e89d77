using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardTooltips;

/// <summary>What a feature showing a reward uses to put a tooltip on it; it keeps the modifier to change the rewards.</summary>
public interface IRewardItemToolTipFactory
{
    IRewardItemToolTipModifier Create(ToolTipView view, IRewardItem[] rewardItems);

    /// <summary>A tooltip that stays empty until the caller sets reward items.</summary>
    IRewardItemToolTipModifier Create(ToolTipView view);
}

/*
 * Builds the model of a tooltip and then the controller that shows it. The controller is not
 * returned, since it subscribes to the model by itself; callers change the rewards through the
 * model.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.RewardTooltips;

public sealed class RewardItemToolTipFactory(RewardItemToolTipModel.Factory modelFactory, RewardItemToolTipController.Factory controllerFactory)
    : IRewardItemToolTipFactory
{
    public IRewardItemToolTipModifier Create(ToolTipView view, IRewardItem[] rewardItems)
    {
        var model = modelFactory.Create(rewardItems);
        controllerFactory.Create(view, model);
        return model;
    }

    public IRewardItemToolTipModifier Create(ToolTipView view) => Create(view, []);
}

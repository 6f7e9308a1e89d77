/*
 * Finds a reward's icon, from the reward or from its type and subtype.
 */
using Brasserio.Engine.Ui;

namespace Brasserio.Features.GameItems;

public interface IGameItemVisualsResolver
{
    UiSprite GetIconSprite(IRewardItem rewardItem);
    UiSprite GetIconSprite(GameItemType gameItemType, int subType);
}

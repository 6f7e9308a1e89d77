namespace Brasserio.Features.GameItems;

/// <summary>Opens a consumable item (a chest, a box) into the rewards it holds.</summary>
public interface IGameItemConsumptionModifier
{
    GameItemType GameItemType { get; }
    IRewardItem[] Consume(IRewardItem rewardItem);
}

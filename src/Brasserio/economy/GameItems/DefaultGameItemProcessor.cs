namespace Brasserio.Features.GameItems;

/// <summary>Adds a reward to the owned item of its type and sub-type; chests, cards and boxes are opened later by their features.</summary>
public sealed class DefaultGameItemProcessor(IGameItemCollectionProvider gameItems) : IDefaultGameItemProcessor
{
    public bool CanProcess(IRewardItem item) => gameItems.Contains(item.GameItemType, item.SubType);
    public void Process(IRewardItem item) => gameItems.Item(item.GameItemType, item.SubType).AddAmount(item.Amount);
}

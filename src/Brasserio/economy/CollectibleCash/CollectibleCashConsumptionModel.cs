using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.CollectibleCash;

/// <summary>A collectible cash item pays a full jar at today's step value, whatever the jar holds.</summary>
public sealed class CollectibleCashConsumptionModel : AbstractDisposableFeature, ICollectibleCashConsumptionModifier
{
    private readonly IGameItemCollectionProvider _gameItems;
    private readonly ICollectibleCashProvider _collectibleCash;
    private readonly IGameItemProcessorFacade _processor;

    public CollectibleCashConsumptionModel(IGameItemCollectionProvider gameItems, ICollectibleCashProvider collectibleCash,
        IGameItemProcessorFacade processor)
    {
        _gameItems = gameItems;
        _collectibleCash = collectibleCash;
        _processor = processor;
    }

    public GameItemType GameItemType => GameItemType.CollectibleCash;

    /// <summary>Opens one unit of the item; the reward feedback calls this once per unit.</summary>
    public IRewardItem[] Consume(IRewardItem rewardItem)
    {
        // Only a held item pays: opening one the player does not have would mint cash.
        if (!_gameItems.Contains(GameItemType.CollectibleCash, rewardItem.SubType)) return [];
        var item = _gameItems.Item(GameItemType.CollectibleCash, rewardItem.SubType);
        if (!item.HasAny.CurrentValue) return [];
        item.DeductAmount(1);
        var cash = new RewardItem(GameItemType.Cash, 0, _collectibleCash.GetMaxAmount());
        _processor.Process(cash);
        return [cash];
    }
}

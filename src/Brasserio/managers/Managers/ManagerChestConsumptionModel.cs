using Brasserio.Features.GameItems;

namespace Brasserio.Features.Managers;

/// <summary>Opens one held manager chest per call and grants the manager it held.</summary>
public sealed class ManagerChestConsumptionModel(IManagerChestDistributionProvider distribution, IGameItemProcessorFacade processor,
    IGameItemCollectionProvider gameItems) : IManagerChestConsumptionModifier
{
    private readonly IGameItemModifier _chests = gameItems.Item(GameItemType.ManagerChest, 0);

    public GameItemType GameItemType => GameItemType.ManagerChest;

    public IRewardItem[] Consume(IRewardItem rewardItem)
    {
        if (!_chests.HasAny.CurrentValue) return [];
        _chests.DeductAmount(1);
        var drawn = distribution.DrawCards(1);
        processor.Process(drawn);
        return drawn;
    }
}

using Brasserio.Features.GameItems;

namespace Brasserio.Features.Managers;

/// <summary>Opens one held manager chest per call and grants the manager it held.</summary>
// The chest item and the processors are looked up at the first opening: asked for while the scope is built, a document
// without some item (a hand-made or damaged one) would stop the whole game scope instead of only the chests.
public sealed class ManagerChestConsumptionModel(IManagerChestDistributionProvider distribution, Lazy<IGameItemProcessorFacade> processor,
    IGameItemCollectionProvider gameItems) : IManagerChestConsumptionModifier
{
    private IGameItemModifier? _chests;

    public GameItemType GameItemType => GameItemType.ManagerChest;

    public IRewardItem[] Consume(IRewardItem rewardItem)
    {
        _chests ??= gameItems.Item(GameItemType.ManagerChest, 0);
        if (!_chests.HasAny.CurrentValue) return [];
        _chests.DeductAmount(1);
        var drawn = distribution.DrawCards(1);
        processor.Value.Process(drawn);
        return drawn;
    }
}

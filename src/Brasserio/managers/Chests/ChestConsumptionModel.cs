using Brasserio.Features.Cards.Data;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.Chests;

/// <summary>Opens chests: one unit off the chest item, its cards drawn and granted, answered commons first.</summary>
public sealed class ChestConsumptionModel(IChestCollectionProvider chests, IChestDistributionProvider distribution,
    IGameItemProcessorFacade processor, ICardsData cards) : AbstractDisposableFeature, IChestConsumptionModifier, IDebugChestConsumptionModifier
{
    public GameItemType GameItemType => GameItemType.CollectibleCardsChest;

    public IRewardItem[] Consume(IRewardItem rewardItem)
    {
        var chest = chests[(ChestType)rewardItem.SubType].Modifier;
        if (!chest.HasAny.CurrentValue) return [];
        chest.DeductAmount(1);
        var drawn = distribution.DrawCards(chest.ChestType);
        processor.Process(drawn);
        // OrderBy is stable: the draw order stays within a rarity.
        return drawn.OrderBy(r => cards.GetRarity((Cards.CardId)r.SubType)).ToArray();
    }

    public IRewardItem[] GiveAndConsumeChest(ChestType chestType)
    {
        var drawn = distribution.DrawCards(chestType);
        processor.Process(drawn);
        return drawn;
    }
}

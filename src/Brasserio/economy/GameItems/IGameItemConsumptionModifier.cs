namespace Brasserio.Features.GameItems;

/// <summary>Opens a consumable item (a chest, a box) into the rewards it holds.</summary>
public interface IGameItemConsumptionModifier
{
    GameItemType GameItemType { get; }

    /// <summary>How often a grant of <paramref name="rewardItem"/> is opened: once per whole unit unless the item says otherwise.</summary>
    int Openings(IRewardItem rewardItem) => (int)Math.Floor(rewardItem.Amount);

    /// <summary>Whether an opening may rightly give nothing (a box that did not drop), rather than hint at a container never granted.</summary>
    bool MayYieldNothing => false;

    IRewardItem[] Consume(IRewardItem rewardItem);
}

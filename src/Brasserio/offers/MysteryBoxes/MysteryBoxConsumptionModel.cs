using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.MysteryBoxes;

/// <summary>
/// Opens mystery boxes as the reward feedback meets them. A box whose pool the player already holds entirely is kept
/// unopened: it would give nothing now and may give something once the pool offers a new item.
/// </summary>
public sealed class MysteryBoxConsumptionModel(IMysteryBoxCollectionProvider boxes, IMysteryBoxDistributionProvider distribution,
    IGameItemProcessorFacade processor) : AbstractDisposableFeature, IMysteryBoxConsumptionModifier, IDebugMysteryBoxConsumptionModifier
{
    public GameItemType GameItemType => GameItemType.MysteryBox;

    public bool MayYieldNothing => true;

    public IRewardItem[] Consume(IRewardItem rewardItem)
    {
        var id = (MysteryBoxId)rewardItem.SubType;
        var box = boxes[id].Modifier;
        if (!box.HasAny.CurrentValue) return [];
        if (distribution.GetDropItemPool(id).Length == 0) return [];
        box.DeductAmount(1);
        return Grant(distribution.Open(id));
    }

    public IRewardItem[] GiveAndConsume(MysteryBoxId id) => Grant(distribution.Open(id));

    private IRewardItem[] Grant(IRewardItem[] opened)
    {
        if (opened.Length > 0) processor.Process(opened);
        return opened;
    }
}

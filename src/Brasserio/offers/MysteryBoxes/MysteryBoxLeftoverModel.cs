using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.MysteryBoxes;

/// <summary>
/// Opens the boxes kept because their pool was all held, once the pool offers something again (new pool items in the
/// data): a frame after the game scope starts they are handed to the reward feedback like a fresh grant.
/// </summary>
public sealed class MysteryBoxLeftoverModel(IMysteryBoxCollectionProvider boxes, IMysteryBoxDistributionProvider distribution,
    IFullscreenFeedbackStrategy feedback, FrameProvider frames) : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => Observable.TimerFrame(1, frames).Subscribe(_ => OpenLeftovers()).AddTo(Disposer);

    private void OpenLeftovers()
    {
        var kept = boxes.Bundles.Select(b => b.Provider)
            .Where(box => box.Amount.CurrentValue >= 1 && distribution.GetDropItemPool(box.MysteryBoxId).Length > 0)
            .Select(box => (IRewardItem)new RewardItem(GameItemType.MysteryBox, (int)box.MysteryBoxId, Math.Floor(box.Amount.CurrentValue)))
            .ToArray();
        if (kept.Length > 0) feedback.OnRewardItems(kept);
    }
}

/*
 * Labels the rewarded video button by its state, using the idle transaction's factor in both
 * wordings that promise a reward.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>The idle cash popup's video button: its label names the multiplication it pays.</summary>
public sealed class MultipliedIdleCashVideoRewardButtonController(IRewardedVideoCollectionProvider videos, FrameProvider frames, IIdleTransactionProvider transaction)
    : RewardedVideoButtonController(videos, frames)
{
    protected override void Localize()
    {
        // Read anew on each call, so the label shows the factor of that moment. CanSkip is tested
        // first and wins when the video is also available.
        var factor = transaction.AdRewardMultiplyFactor;
        View.ButtonText = RewardedVideoProvider.CanSkip.CurrentValue ? LocalizationService.TimesProfits(factor)
            : RewardedVideoProvider.IsAvailable.CurrentValue ? LocalizationService.AddBoostTimesProfit(factor)
            : LocalizationService.NotAvailable();
    }
}

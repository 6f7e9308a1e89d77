using Brasserio.Features.RewardedVideos;
using Brasserio.Services.Localization;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>The stall's continue-by-video button: "Continue" when no video need be watched, else the watch prompt.</summary>
public sealed class EventFestivalVideoButtonController(IRewardedVideoCollectionProvider videos, R3.FrameProvider frames) : RewardedVideoButtonController(videos, frames)
{
    protected override void Localize() =>
        View.ButtonText = RewardedVideoProvider.CanSkip.CurrentValue ? LocalizationService.Continue() : LocalizationService.WatchAd();
}

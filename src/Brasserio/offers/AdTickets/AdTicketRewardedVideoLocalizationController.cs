using Brasserio.Features.GameItems;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>A video button's label: "skip" while the reward comes without a video, else the video's or unavailable; the ticket's mark while any is held.</summary>
public sealed class AdTicketRewardedVideoLocalizationController(IRewardedVideoCollectionProvider videos, FrameProvider frames, IGameItemCollectionProvider gameItems)
    : RewardedVideoButtonController(videos, frames)
{
    protected override void OnViewSet(IRewardedVideoButtonView view)
    {
        if (view is not AdTicketRewardedVideoLocalizationView labelled || !gameItems.Contains(GameItemType.AdTicket, 0)) return;
        gameItems.Item(GameItemType.AdTicket, 0).HasAny.Subscribe(labelled.AdTicketIcon, static (any, icon) => icon.Active = any).AddTo(Disposer);
    }

    protected override void Localize() =>
        View.ButtonText = RewardedVideoProvider.CanSkip.CurrentValue ? LocalizationService.SkipAd()
            : RewardedVideoProvider.IsAvailable.CurrentValue ? LocalizationService.WatchAd()
            : LocalizationService.Unavailable();
}

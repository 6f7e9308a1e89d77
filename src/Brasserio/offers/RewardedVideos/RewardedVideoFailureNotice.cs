using Brasserio.Features.FeedbackBanner;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>Tells the player when a started video failed, so a reward that never came is not a mystery.</summary>
public sealed class RewardedVideoFailureNotice : AbstractDisposableFeature
{
    public RewardedVideoFailureNotice(IRewardedVideoService service, IFeedbackBannerModifier banner) =>
        service.OnVideoWatched.Where(watched => !watched.Success)
            .Subscribe(banner, static (_, b) => b.ShowBanner(LocalizationService.RewardedVideoFailed()))
            .AddTo(Disposer);
}

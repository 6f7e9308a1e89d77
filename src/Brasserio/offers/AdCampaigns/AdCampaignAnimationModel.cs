using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.AdCampaigns;

/// <summary>
/// When the campaign's button jumps: 3.5 s after the last of the panels closing, the video becoming available, a
/// return to the game or the campaign running out, if by then no panel is open, a video is there, the campaign is not
/// running and the button has not jumped since the last return or expiry.
/// </summary>
public sealed class AdCampaignAnimationModel : AbstractDisposableFeature, IAdCampaignAnimationModifier
{
    public static readonly TimeSpan DebounceTime = TimeSpan.FromSeconds(3.5);

    private readonly IPanelManagementService _panels;
    private readonly IRewardedVideoProvider _video;
    private readonly IAdCampaignProvider _campaign;
    private readonly Subject<Unit> _startAnimation = new();
    private bool _isEnabled = true;
    private bool _hasPlayed;

    public AdCampaignAnimationModel(IPanelManagementService panels, IRewardedVideoCollectionProvider videos, IAdCampaignProvider campaign,
        FrameDispatcher dispatcher, TimeProvider clock)
    {
        _panels = panels;
        _video = videos[AdLocation.AdCampaign];
        _campaign = campaign;
        _startAnimation.AddTo(Disposer);
        Observable.Merge(
                panels.IsAnyPanelOpen.Where(static open => !open).AsUnitObservable(),
                _video.IsAvailable.Where(static available => available).AsUnitObservable(),
                dispatcher.OnApplicationPauseLeave().Prepend(Unit.Default).Do(this, static (_, model) => model._hasPlayed = false),
                campaign.IsActive.Where(static active => !active).AsUnitObservable().Do(this, static (_, model) => model._hasPlayed = false))
            .Debounce(DebounceTime, clock)
            .Where(this, static (_, model) => model.ShouldPlayAnimation())
            .Subscribe(this, static (_, model) =>
            {
                model._hasPlayed = true;
                model._startAnimation.OnNext(Unit.Default);
            })
            .AddTo(Disposer);
    }

    public Observable<Unit> StartAnimation => _startAnimation;

    public void SetIsEnabled(bool value) => _isEnabled = value;

    private bool ShouldPlayAnimation() =>
        !_hasPlayed && _isEnabled && !_panels.IsAnyPanelOpen.CurrentValue && _video.IsAvailable.CurrentValue && !_campaign.IsActive.CurrentValue;
}

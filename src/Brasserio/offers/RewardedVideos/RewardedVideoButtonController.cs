using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>
/// Gives a video button its look from the placement's model, a frame after each change: a claim in the override
/// colour while the reward comes without a video, the watch prompt while a video can be offered, else unavailable.
/// The button's owner handles its clicks.
/// </summary>
public class RewardedVideoButtonController : AbstractDisposableFeature
{
    private readonly IRewardedVideoCollectionProvider _rewardedVideoCollectionProvider;
    private readonly FrameProvider _frames;

    public RewardedVideoButtonController(IRewardedVideoCollectionProvider rewardedVideoCollectionProvider, FrameProvider frames)
    {
        _rewardedVideoCollectionProvider = rewardedVideoCollectionProvider;
        _frames = frames;
    }

    protected IRewardedVideoProvider RewardedVideoProvider { get; private set; } = null!;
    protected IRewardedVideoButtonView View { get; private set; } = null!;

    public virtual void SetView(IRewardedVideoButtonView view)
    {
        View = view;
        RewardedVideoProvider = _rewardedVideoCollectionProvider[view.AdLocation];
        Observable.Merge(RewardedVideoProvider.IsAvailable, RewardedVideoProvider.CanSkip)
            .DelayFrame(1, _frames)
            .Subscribe(this, static (_, controller) => controller.UpdateVisuals())
            .AddTo(Disposer);
        OnViewSet(view);
    }

    protected virtual void OnViewSet(IRewardedVideoButtonView view) { }

    protected virtual void Localize()
    {
        View.ButtonText = RewardedVideoProvider.CanSkip.CurrentValue ? LocalizationService.Claim()
            : RewardedVideoProvider.IsAvailable.CurrentValue ? LocalizationService.WatchAd()
            : LocalizationService.Unavailable();
    }

    private void UpdateVisuals()
    {
        if (RewardedVideoProvider.CanSkip.CurrentValue)
        {
            View.SetOverrideInteractableButtonColor();
            View.IsInteractable = true;
        }
        else
        {
            View.IsInteractable = RewardedVideoProvider.IsAvailable.CurrentValue;
            View.ResetButtonColors();
        }
        Localize();
    }
}

using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.RewardedVideos;

/// <summary>Tells its view whether the view's skip reason is the current one, whether or not its items are owned.</summary>
public sealed class RewardedVideoFreeFlagToggleController(IRewardedVideoFreeFlagProvider freeFlag) : AbstractDisposableFeature
{
    public void SetView(RewardedVideoFreeFlagToggleView view) =>
        freeFlag.CurrentSkipReason.Select(view, static (reason, v) => reason == v.SkipReason)
            .Subscribe(view, static (active, v) => v.IsSkipReasonActive = active)
            .AddTo(Disposer);
}

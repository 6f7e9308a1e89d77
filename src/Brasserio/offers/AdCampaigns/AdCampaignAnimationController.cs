using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.AdCampaigns;

/// <summary>Plays the button's jump on every signal of the animation model.</summary>
public sealed class AdCampaignAnimationController(IAdCampaignAnimationProvider animation) : AbstractDisposableFeature
{
    public void SetView(AdCampaignAnimationView view) =>
        animation.StartAnimation.Subscribe(view, static (_, v) => v.Play()).AddTo(Disposer);
}

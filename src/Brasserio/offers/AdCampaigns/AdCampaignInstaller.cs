using Autofac;
using Brasserio.Features.AdCampaigns;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdCampaigns.Installation;

/// <summary>The advert campaigns' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class AdCampaignInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NeutralAdCampaignModel>().As<IAdCampaignProvider, IAdCampaignModifier>();
        bind.Single<NeutralAdCampaignAnimation>().As<IAdCampaignAnimationModifier>();
        bind.Instance(AdCampaignConfig.Default);
    }
}

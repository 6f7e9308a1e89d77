using Brasserio.Features.Marketing.Config;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Marketing.Installation;

/// <summary>The marketing campaigns of the game scope: the campaigns' look, the running campaign, and the tab's selection and controller.</summary>
public sealed class MarketingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance(MarketingCampaignConfig.Default);
        bind.Single<ManagementMarketingCampaignPanelModel>().AsImplementedInterfaces();
        bind.Single<ActiveMarketingCampaignModel>().AsImplementedInterfaces();
        bind.Single<ManagementMarketingCampaignPanelController.Factory>();
    }
}

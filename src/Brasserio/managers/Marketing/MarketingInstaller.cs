using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Marketing.Installation;

/// <summary>The marketing campaigns of the game scope: the running campaign and the tab's selection.</summary>
public sealed class MarketingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<ManagementMarketingCampaignPanelModel>().AsImplementedInterfaces();
        bind.Single<ActiveMarketingCampaignModel>().AsImplementedInterfaces();
    }
}

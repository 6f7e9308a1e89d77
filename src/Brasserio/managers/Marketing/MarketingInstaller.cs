using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Marketing.Installation;

/// <summary>The marketing campaigns of the game scope: the running campaign's model.</summary>
public sealed class MarketingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<ActiveMarketingCampaignModel>().AsImplementedInterfaces();
    }
}

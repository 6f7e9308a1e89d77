using Autofac;
using Brasserio.Features.Marketing;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Marketing.Installation;

/// <summary>The marketing campaigns' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class MarketingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoActiveMarketingCampaign>().As<IActiveMarketingCampaignModifier>();
    }
}

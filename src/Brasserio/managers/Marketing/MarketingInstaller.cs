using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Marketing.Installation;

/// <summary>The marketing campaigns' bindings; only their stand-ins until the campaigns are built.</summary>
public sealed class MarketingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoMarketingExpenses>().AsImplementedInterfaces();
    }
}

using Autofac;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics.Installation;

/// <summary>The player statistics' bindings of the game scope; stand-ins until the feature replaces them here.</summary>
public sealed class PlayerStatisticsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoIapStatistics>().As<IIapStatisticsProvider>();
    }
}

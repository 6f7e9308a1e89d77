using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ABTesting.Installation;

/// <summary>The A/B-tested features' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class ABTestFeatureInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoFixedRevenue>().AsImplementedInterfaces();
        bind.Single<ABTestEarlyGameExecutionModel>().AsImplementedInterfaces();
    }
}

using Autofac;
using Brasserio.Features.ABTesting.Dummy;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Lumeo;

namespace Brasserio.Features.ABTesting.Installation;

/// <summary>The A/B tests' bindings of the game scope: the features, the active test and the client.</summary>
public sealed class AbTestInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<DummyAbTestFeature>().AsImplementedInterfaces();
        bind.Single<AbTestFeatureModel>().AsImplementedInterfaces();
        bind.Single<ActiveAbTestModel>().AsImplementedInterfaces();
        bind.Eager<AbTestFeatureService>().AsImplementedInterfaces();
        bind.Eager<LumeoPollingModel>().AsImplementedInterfaces();
    }
}

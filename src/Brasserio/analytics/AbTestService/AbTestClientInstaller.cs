using Brasserio.Packages.Injection;

namespace Brasserio.Packages.Lumeo.Installation;

/// <summary>The A/B-test client of the game scope: the features' states, the active test and the polling of the service.</summary>
public sealed class AbTestClientInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<AbTestFeatureModel>().AsImplementedInterfaces();
        bind.Single<ActiveAbTestModel>().AsImplementedInterfaces();
        bind.Eager<AbTestFeatureService>().AsImplementedInterfaces();
        bind.Eager<LumeoPollingModel>().AsImplementedInterfaces();
    }
}

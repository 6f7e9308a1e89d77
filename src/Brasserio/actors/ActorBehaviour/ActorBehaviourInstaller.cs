using Autofac;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour.Installation;

/// <summary>The actor behaviour bindings of the game scope; stand-ins until the feature replaces them here.</summary>
public sealed class ActorBehaviourInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<StandInCustomerSpawnStrategy>().AsSelf().As<ICustomerSpawnStrategy>();
        bind.Eager<StandInInstantCashSpawner>();
    }
}

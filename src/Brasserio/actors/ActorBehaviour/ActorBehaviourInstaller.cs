using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour.Installation;

/// <summary>The actor behaviour bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class ActorBehaviourInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<ActorEventBus>().AsImplementedInterfaces();
    }
}

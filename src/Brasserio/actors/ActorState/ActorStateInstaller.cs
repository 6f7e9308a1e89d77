using Brasserio.Features.ActorBehaviour;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorState.Installation;

/// <summary>The actors' state of the game scope, one model per actor.</summary>
public sealed class ActorStateInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<ActorType, int, ActorStateModel, ActorStateModel>();
    }
}

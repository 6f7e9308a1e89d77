using Brasserio.Packages.Injection;

namespace Brasserio.Features.Actors.Installation;

/// <summary>How actors reach the screen: through their views where the host draws, not at all where it does not.</summary>
public sealed class ActorViewsInstaller(bool drawsWorld) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (drawsWorld) bind.Single<ActorViews>().As<IActorViews>();
        else bind.Single<NoActorViews>().As<IActorViews>();
    }
}

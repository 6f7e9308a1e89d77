using Autofac;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.BackButton;

/// <summary>The back key's handling in the game scope.</summary>
public sealed class BackButtonInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<BackButtonModel>().AsImplementedInterfaces();
        // Until the world map lands, a stand-in keeps its state and nothing draws it.
        bind.Single<StandInWorldMap>().As<IWorldMapProvider>().As<IWorldMapModifier>().IfNotRegistered(typeof(IWorldMapProvider));
    }
}

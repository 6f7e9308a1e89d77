/*
 * Installs the start announcement at order 100, after the scope's other initializables, so
 * subscriptions they make exist before it is published.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Services.SceneManagement;

public sealed class GameSceneStartInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.InitializeOrder<GameSceneStartInitializer>(GameSceneStartInitializer.Priority);
        bind.Single<GameSceneStartInitializer>().AsImplementedInterfaces();
    }
}

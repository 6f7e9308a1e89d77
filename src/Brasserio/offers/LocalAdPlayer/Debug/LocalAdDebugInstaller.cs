using Autofac;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.LocalAdPlayer.Installation;

/// <summary>The local ad player's debug page, for the developer cheats of the game scope.</summary>
public sealed class LocalAdDebugInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<LocalAdDebugModel>().AsSelf();
        bind.Single(c => new LocalAdDebugPanelView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<LocalAdDebugPanelController>().AsImplementedInterfaces().AsSelf();
    }
}

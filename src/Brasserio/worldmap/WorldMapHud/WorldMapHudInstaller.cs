using Brasserio.Features.Hud;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldMapHud.Installation;

/// <summary>The world map's bar over the HUD and its controller.</summary>
public sealed class WorldMapHudInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new WorldMapHudView(c.Resolve<HudView>().Root));
        bind.Single<WorldMapHudController>().AsImplementedInterfaces();
    }
}

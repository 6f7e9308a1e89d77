using Brasserio.Services.StartRoutes;
using Autofac;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.WorldMap;
using Brasserio.Features.WorldMapHud;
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

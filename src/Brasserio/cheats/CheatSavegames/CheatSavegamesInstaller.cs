using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.CheatSavegames.Installation;

/// <summary>
/// The cheat savegames panel of the game scope. It can replace the player's savegame, so only a development build (a
/// debug build on the development backend) has any of it.
/// </summary>
public sealed class CheatSavegamesInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (!debug.IsDevelopmentBuild) return;
        bind.Single(c => new CheatSavegamesView(c.Resolve<PanelCanvas>()));
        bind.Factory<CheatSavegameEntryView, CheatSavegameEntryView>();
        bind.BindDebug<CheatSavegamesModel>(debug);
        bind.BindDebug<CheatSavegamesController>(debug);
        bind.StartRoute("cheats", "The cheat savegames panel, as the HUD's Savegames button opens it (development builds).", game => game.Resolve<IOpenPanelService>().OpenPanel<CheatSavegamesView>());
        CloudSaveConflictRoutes.Bind(bind);
    }
}

using Autofac;
using Brasserio.Features.Panels;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.CheatSavegames.Installation;

/// <summary>The cheat savegames panel of the game scope; nothing of it exists without the development backend.</summary>
public sealed class CheatSavegamesInstaller(bool isDevelopmentBackend) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (!isDevelopmentBackend) return;
        bind.Single(c => new CheatSavegamesView(c.Resolve<PanelCanvas>()));
        bind.Factory<CheatSavegameEntryView, CheatSavegameEntryView>();
        bind.BindDebug<CheatSavegamesModel>(isDevelopmentBackend);
        bind.BindDebug<CheatSavegamesController>(isDevelopmentBackend);
    }
}

using Autofac;
using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.CheatSavegames.Installation;

/// <summary>The cheat savegames of the game scope; nothing of them exists without the development backend.</summary>
public sealed class CheatSavegamesInstaller(bool isDevelopmentBackend, CheatSavegamesConfig config) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (!isDevelopmentBackend) return;
        bind.Instance(config);
        bind.Single<CheatSavegamesModel>().AsImplementedInterfaces();
        bind.Single<CheatSavegamesView>();
        bind.Factory<CheatSavegameEntryView, CheatSavegameEntryView>();
        bind.Eager<CheatSavegamesController>().OnActivated(e => e.Instance.InitializeView());
    }
}

using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.CheatSavegames.Installation;

/// <summary>The HUD's button that opens the cheat savegames panel; other builds never make it.</summary>
public sealed class SavegameButtonHudInstaller(bool isDevelopmentBackend) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (!isDevelopmentBackend) return;
        bind.Single<SavegameButtonHudView>();
        bind.BindDebug<SavegameButtonHudController>(isDevelopmentBackend);
    }
}

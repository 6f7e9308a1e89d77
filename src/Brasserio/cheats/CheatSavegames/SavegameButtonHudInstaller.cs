using Brasserio.Packages.Injection;

namespace Brasserio.Features.CheatSavegames.Installation;

/// <summary>The HUD's button that opens the cheat savegames panel; builds other than development ones never make it.</summary>
public sealed class SavegameButtonHudInstaller(bool isDevelopmentBuild) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (!isDevelopmentBuild) return;
        bind.Single<SavegameButtonHudView>();
        bind.Eager<SavegameButtonHudController>().AsImplementedInterfaces();
    }
}

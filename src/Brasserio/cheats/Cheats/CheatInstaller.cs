using Brasserio.Features.CheatSavegames.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Cheats.Installation;

/// <summary>The cheats of the game scope, which exist only with the development backend.</summary>
public sealed class CheatInstaller(bool isDevelopmentBackend) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Install(new CheatSavegamesInstaller(isDevelopmentBackend));
    }
}

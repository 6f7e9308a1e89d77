using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.GameLogsCheats.Installation;

/// <summary>The debug options panel's pages of this folder (GameLogs), in a development build only.</summary>
public sealed class GameLogsCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<GameLogsCheatContainer>(debug);
    }
}

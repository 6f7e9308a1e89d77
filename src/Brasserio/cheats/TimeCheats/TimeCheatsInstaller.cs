using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.TimeCheats.Installation;

/// <summary>The debug options panel's pages of this folder (GameTime, Time), in a development build only.</summary>
public sealed class TimeCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<GameTimeCheatContainer>(debug);
        bind.Cheat<TimeCheatContainer>(debug);
    }
}

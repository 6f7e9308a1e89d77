using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.BackendCheats.Installation;

/// <summary>The debug options panel's pages of this folder (Halvard, CloudSave), in a development build only.</summary>
public sealed class BackendCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<HalvardCheatContainer>(debug);
        bind.Cheat<CloudSaveCheatContainer>(debug);
    }
}

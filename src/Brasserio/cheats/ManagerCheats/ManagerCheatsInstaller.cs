using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.ManagerCheats.Installation;

/// <summary>The debug options panel's pages of this folder (Managers), in a development build only.</summary>
public sealed class ManagerCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<ManagersCheatContainer>(debug);
    }
}

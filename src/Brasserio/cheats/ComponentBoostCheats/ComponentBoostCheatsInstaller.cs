using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.ComponentBoostCheats.Installation;

/// <summary>The debug options panel's pages of this folder (ComponentBoost), in a development build only.</summary>
public sealed class ComponentBoostCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<ComponentBoostCheatContainer>(debug);
    }
}

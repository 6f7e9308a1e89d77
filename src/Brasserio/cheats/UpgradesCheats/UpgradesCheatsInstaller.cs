using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.UpgradesCheats.Installation;

/// <summary>The debug options panel's pages of this folder (Upgrades), in a development build only.</summary>
public sealed class UpgradesCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<UpgradesCheatContainer>(debug);
    }
}

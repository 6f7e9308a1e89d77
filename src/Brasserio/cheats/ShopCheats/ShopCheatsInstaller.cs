using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.ShopCheats.Installation;

/// <summary>The debug options panel's pages of this folder (Shop), in a development build only.</summary>
public sealed class ShopCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<ShopCheatContainer>(debug);
    }
}

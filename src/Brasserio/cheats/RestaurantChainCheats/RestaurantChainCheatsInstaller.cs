using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.RestaurantChainCheats.Installation;

/// <summary>The debug options panel's pages of this folder (RestaurantChains), in a development build only.</summary>
public sealed class RestaurantChainCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<RestaurantChainsCheatContainer>(debug);
    }
}

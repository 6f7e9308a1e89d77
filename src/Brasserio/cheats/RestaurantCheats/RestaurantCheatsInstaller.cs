using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.RestaurantCheats.Installation;

/// <summary>The debug options panel's pages of this folder (CustomerSpawning, Restaurant, RestaurantTier, Staff), in a development build only.</summary>
public sealed class RestaurantCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<CustomerSpawningCheatContainer>(debug);
        bind.Cheat<RestaurantCheatContainer>(debug);
        bind.Cheat<RestaurantTierCheatContainer>(debug);
        bind.Cheat<StaffCheatContainer>(debug);
    }
}

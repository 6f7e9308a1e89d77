using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.StatisticsCheats.Installation;

/// <summary>The debug options panel's pages of this folder (PlayerStatistics, RestaurantStatistics), in a development build only.</summary>
public sealed class StatisticsCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<PlayerStatisticsCheatContainer>(debug);
        bind.Cheat<RestaurantStatisticsCheatContainer>(debug);
    }
}

using Brasserio.Features.AdTickets.Installation;
using Brasserio.Features.EventSeasons.Installation;
using Brasserio.Features.Interactions.Installation;
using Brasserio.Features.Pathfinding.Installation;
using Brasserio.Features.Restaurants.Installation;
using Brasserio.Features.Stars.Installation;
using Brasserio.Features.Statistics.Installation;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;

namespace Brasserio.Tests.Support;

/// <summary>For a scope built from a few feature installers: every installer that binds a stand-in, to go first so the test's own bindings win.
/// The actor behaviour's is left out: its instant cash spawner starts at once and needs the instant cash character.</summary>
public static class StandIns
{
    public static IInstaller[] Homes() =>
    [
        .. GameSceneInstaller.StandInFeatureInstallers(),
        new RestaurantInstaller(), new WorldInteractionsInstaller(), new PathfindingInstaller(),
        new StarsInstaller(), new PlayerStatisticsInstaller(), new EventSeasonInstaller(), new AdTicketsInstaller(),
    ];
}

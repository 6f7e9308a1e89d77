using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Lobby;

/// <summary>Where the hosts stand to welcome guests.</summary>
public sealed class HostInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    : FirstFreeInteractionResolver(Interaction.Host, waypoints, places);

using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Entertainment;

/// <summary>Where an entertainment room's entertainers stand during their shift.</summary>
public sealed class ServeEntertainmentInteractionResolver(Interaction servePoints, IWaypointSelectionProvider waypoints,
    IFactory<IWaypoint, DefaultInteractionModel> places)
    : FirstFreeInteractionResolver(servePoints, waypoints, places);

using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Entertainment;

/// <summary>The line in front of one entertainment room.</summary>
public sealed class EntertainmentQueueInteractionResolver(EntertainmentArea room, IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    : QueueInteractionResolver(room.Queue, waypoints, places);

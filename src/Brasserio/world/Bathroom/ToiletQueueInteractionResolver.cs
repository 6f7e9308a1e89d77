using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Bathroom;

/// <summary>The line of guests waiting for a toilet.</summary>
public sealed class ToiletQueueInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    : QueueInteractionResolver(Interaction.ToiletQueue, waypoints, places);

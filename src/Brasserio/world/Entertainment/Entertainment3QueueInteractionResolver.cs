/*
 * Builds the third room's waiting line from default interaction places, under Entertainment3Queue
 * rather than the room's own Entertainment3 key.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment3QueueInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    : QueueInteractionResolver(Interaction.Entertainment3Queue, waypoints, places);

/*
 * Keeps the second room's waiting line under its own key, Entertainment2Queue, apart from the
 * Entertainment2 places themselves.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment2QueueInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    : QueueInteractionResolver(Interaction.Entertainment2Queue, waypoints, places);

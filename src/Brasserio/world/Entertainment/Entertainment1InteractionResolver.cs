/*
 * Resolves requests for Interaction.Entertainment1 by handing the shared entertainment resolver
 * this room, its interaction data and the scene's waypoints.
 */
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment1InteractionResolver(IWaypointSelectionProvider waypoints, IEntertainment1InteractionData data,
    IEntertainment1Provider room, ILogger logger) : EntertainmentInteractionResolver(Interaction.Entertainment1, room, data, waypoints, logger);

/*
 * Resolves requests for Interaction.Entertainment2 through the shared entertainment resolver,
 * using the second room's own provider and interaction data.
 */
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment2InteractionResolver(IWaypointSelectionProvider waypoints, IEntertainment2InteractionData data,
    IEntertainment2Provider room, ILogger logger) : EntertainmentInteractionResolver(Interaction.Entertainment2, room, data, waypoints, logger);

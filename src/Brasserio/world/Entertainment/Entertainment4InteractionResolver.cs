/*
 * Resolves requests for Interaction.Entertainment4 through the shared entertainment resolver, with
 * the fourth room's provider and interaction data.
 */
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment4InteractionResolver(IWaypointSelectionProvider waypoints, IEntertainment4InteractionData data,
    IEntertainment4Provider room, ILogger logger) : EntertainmentInteractionResolver(Interaction.Entertainment4, room, data, waypoints, logger);

/*
 * Resolves requests for Interaction.Entertainment3 through the shared entertainment resolver; the
 * key, provider and data must all belong to the third room.
 */
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Entertainment;

public sealed class Entertainment3InteractionResolver(IWaypointSelectionProvider waypoints, IEntertainment3InteractionData data,
    IEntertainment3Provider room, ILogger logger) : EntertainmentInteractionResolver(Interaction.Entertainment3, room, data, waypoints, logger);

using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Entertainment;

/// <summary>Where the room's entertainers stand during their shift.</summary>
public sealed class ServeEntertainment1InteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    : FirstFreeInteractionResolver(Interaction.ServeEntertainment1, waypoints, places);

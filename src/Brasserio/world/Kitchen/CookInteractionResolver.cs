using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Kitchen;

/// <summary>The chefs' stoves.</summary>
public sealed class CookInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    : FirstFreeInteractionResolver(Interaction.Cook, waypoints, places);

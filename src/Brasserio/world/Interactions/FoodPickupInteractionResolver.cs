using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Interactions;

/// <summary>The waiters' places where meals are picked up, taken in scene order.</summary>
public sealed class FoodPickupInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    : FirstFreeInteractionResolver(Interaction.FoodPickUp, waypoints, places);

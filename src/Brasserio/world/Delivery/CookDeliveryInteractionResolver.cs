using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Delivery;

/// <summary>The delivery workers' places; a worker gets the first free one that fits.</summary>
public sealed class CookDeliveryInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    : FirstFreeInteractionResolver(Interaction.CookDelivery, waypoints, places);

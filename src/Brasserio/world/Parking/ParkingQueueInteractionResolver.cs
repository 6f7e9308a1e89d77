using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Parking;

/// <summary>The cars' line in front of the barrier, head first.</summary>
public sealed class ParkingQueueInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    : QueueInteractionResolver(Interaction.ParkingQueue, waypoints, places);

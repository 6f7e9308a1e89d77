/*
 * Stands in for a parking slot where a test needs only its parked state. That state is fixed at
 * construction: occupying, leaving and parking report success or do nothing, and never change it.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using R3;

namespace Brasserio.Tests.World.Parking;

/// <summary>A parking slot that only says whether a car stands on it; taking and leaving always succeed.</summary>
public sealed class StubParkingSlot(bool parked = false, IWaypoint? waypoint = null) : IParkingInteractionProvider
{
    /// <summary>
    /// Throws unless a waypoint was given, so a test that depends on position must pass one.
    /// </summary>
    public IWaypoint Waypoint => waypoint ?? throw new NotSupportedException();
    public bool IsAvailable => !parked;
    public int Capacity => 1;
    public VehicleSkin VehicleSkin => VehicleSkin.Car01;
    public int Slot => 0;
    public bool HasParkedCar => parked;
    /// <summary>
    /// An empty observable completes without emitting, so subscribers never hear of a car arriving
    /// or leaving.
    /// </summary>
    public Observable<Unit> OnCarParked => Observable.Empty<Unit>();
    public Observable<Unit> OnCarLeft => Observable.Empty<Unit>();
    public bool TryOccupy(IInteractionToken token) => true;
    public bool TryLeave(IInteractionToken? token) => true;
    public void Park(VehicleSkin vehicleSkin) { }
}

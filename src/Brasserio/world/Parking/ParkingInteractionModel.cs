using Brasserio.Features.ActorSkins;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Parking;

/// <summary>
/// One parking slot. It takes a car while its place is below the parking's unlocked slots (the same whole number
/// the panel and the offline income read) and nobody holds it.
/// </summary>
public sealed class ParkingInteractionModel : AbstractInteractionModel, IParkingInteractionProvider
{
    private readonly IParkingProvider _parking;
    private readonly Subject<Unit> _onCarParked;
    private readonly Subject<Unit> _onCarLeft;

    public ParkingInteractionModel(IWaypoint waypoint, int slot, IParkingProvider parking) : base(waypoint)
    {
        _parking = parking;
        Slot = slot;
        _onCarParked = new Subject<Unit>().AddTo(Disposer);
        _onCarLeft = new Subject<Unit>().AddTo(Disposer);
    }

    public int Slot { get; }
    public VehicleSkin VehicleSkin { get; private set; }
    public bool HasParkedCar { get; private set; }
    public Observable<Unit> OnCarParked => _onCarParked;
    public Observable<Unit> OnCarLeft => _onCarLeft;

    public override bool IsAvailable => Slot < _parking.UnlockedSlots.CurrentValue && !InteractionPoint.IsOccupied;

    public override bool TryLeave(IInteractionToken? token)
    {
        if (!base.TryLeave(token)) return false;
        HasParkedCar = false;
        _onCarLeft.OnNext(Unit.Default);
        return true;
    }

    public void Park(VehicleSkin vehicleSkin)
    {
        VehicleSkin = vehicleSkin;
        HasParkedCar = true;
        _onCarParked.OnNext(Unit.Default);
    }
}

using Brasserio.Features.ActorSkins;
using R3;

namespace Brasserio.Features.Interactions;

/// <summary>One parking slot: reserved by a guest's car, then parked on, then left.</summary>
public interface IParkingInteractionProvider : IInteractionProvider
{
    /// <summary>The last car parked here; 0 until one has.</summary>
    VehicleSkin VehicleSkin { get; }

    /// <summary>The slot's place among the parking's slots, from 0.</summary>
    int Slot { get; }

    /// <summary>True from <see cref="Park"/> until the car leaves; a reserved slot whose car is still driving has none.</summary>
    bool HasParkedCar { get; }

    Observable<Unit> OnCarParked { get; }
    Observable<Unit> OnCarLeft { get; }

    /// <summary>The car that reserved the slot stands on it now. It does not occupy the point: the reservation did.</summary>
    void Park(VehicleSkin vehicleSkin);
}

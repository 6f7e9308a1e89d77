using System.Numerics;
using Brasserio.Features.ActorSkins;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Parking;

/// <summary>The car park of the world: its spaces, the cars parked in them and the barrier at its gate.</summary>
public sealed class ParkingView
{
    private readonly VehicleSkin?[] _parked;

    public ParkingView(IReadOnlyList<(Vector2 At, FacingDirection Facing)> spaces, Vector2? barrier)
    {
        Spaces = spaces;
        Barrier = barrier;
        _parked = new VehicleSkin?[spaces.Count];
    }

    public IReadOnlyList<(Vector2 At, FacingDirection Facing)> Spaces { get; }

    /// <summary>Where the barrier stands; null for a car park without one.</summary>
    public Vector2? Barrier { get; }

    public bool IsBarrierOpen { get; set; }

    /// <summary>The car parked in a space, if any.</summary>
    public VehicleSkin? ParkedCar(int space) => _parked[space];

    /// <summary>Shows a car of that skin in the space; null empties it.</summary>
    public void Park(int space, VehicleSkin? car) => _parked[space] = car;
}

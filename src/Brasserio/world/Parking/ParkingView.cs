using System.Numerics;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Parking;

/// <summary>The car park of the world: its slots, the cars shown on them and the barrier at its gate.</summary>
public sealed class ParkingView
{
    private readonly ParkingSlotView[] _parkingSlotViews;

    public ParkingView(IReadOnlyList<(Vector2 At, FacingDirection Facing)> spaces, Vector2? barrier)
    {
        Spaces = spaces;
        Barrier = barrier;
        _parkingSlotViews = spaces.Select(_ => new ParkingSlotView()).ToArray();
    }

    public IReadOnlyList<(Vector2 At, FacingDirection Facing)> Spaces { get; }

    /// <summary>Where the barrier stands; null for a car park without one.</summary>
    public Vector2? Barrier { get; }

    public ParkingGateAnimation Gate { get; } = new();

    public void OpenGate() => Gate.SetAnimation(ParkingGateAnimation.Open);

    public void CloseGate() => Gate.SetAnimation(ParkingGateAnimation.Closed);

    /// <summary>The view of a slot, in the order of the scene's slot points; a slot beyond them is a layout fault.</summary>
    public ParkingSlotView GetParkingSlotView(int slot) => _parkingSlotViews[slot];
}

using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Parking;

/// <summary>
/// The parking slots, one per slot point of the scene in its order, each with the controller that shows its car.
/// A car gets the first slot that takes one, whatever size it asks for.
/// </summary>
public sealed class ParkingInteractionResolver : IParkingInteractionResolver
{
    private readonly IParkingInteractionProvider[] _slots;

    public ParkingInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, int, ParkingInteractionModel> slots,
        IFactory<IParkingInteractionProvider, ParkingSlotController> slotControllers)
    {
        _slots = waypoints.GetAll(Interaction.Parking).Select((waypoint, i) => slots.Create(waypoint, i)).ToArray<IParkingInteractionProvider>();
        foreach (var slot in _slots) slotControllers.Create(slot);
    }

    public Interaction Interaction => Interaction.Parking;

    public IReadOnlyList<IParkingInteractionProvider> GetInteractions() => _slots;

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        point = _slots.FirstOrDefault(s => s.IsAvailable);
        return point is not null;
    }
}

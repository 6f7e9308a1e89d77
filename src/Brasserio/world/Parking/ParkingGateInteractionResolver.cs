/*
 * Builds one gate model per barrier waypoint at construction, then answers each search by scanning
 * that fixed array for a place that is available at that moment.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Parking;

/// <summary>The barrier's places; a car gets the first free one, whatever size it asks for.</summary>
public sealed class ParkingGateInteractionResolver : IInteractionResolver
{
    private readonly IInteractionProvider[] _gates;

    public ParkingGateInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, ParkingGateInteractionModel> gates)
    {
        _gates = waypoints.GetAll(Interaction.ParkingGate).Select(gates.Create).ToArray<IInteractionProvider>();
    }

    public Interaction Interaction => Interaction.ParkingGate;

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        // With no gate free, or none in the scene, FirstOrDefault gives null and the search
        // reports false.
        point = _gates.FirstOrDefault(g => g.IsAvailable);
        return point is not null;
    }
}

using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Interactions;

/// <summary>The waiters' places where meals are picked up, taken in scene order.</summary>
public sealed class FoodPickupInteractionResolver : IInteractionResolver
{
    private readonly IInteractionProvider[] _places;

    public FoodPickupInteractionResolver(IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places) =>
        _places = waypoints.GetAll(Interaction.FoodPickUp).Select(places.Create).ToArray<IInteractionProvider>();

    public Interaction Interaction => Interaction.FoodPickUp;

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        point = _places.FirstOrDefault(p => p.IsAvailable && p.Capacity >= capacity);
        return point is not null;
    }
}

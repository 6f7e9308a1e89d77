using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Interactions;

/// <summary>
/// One place per waypoint of the kind, in scene order: the first is the head of the line, the last its entry.
/// The rooms' queues only fix the kind.
/// </summary>
public class QueueInteractionResolver : IQueueInteractionResolver
{
    private readonly IInteractionProvider[] _places;

    public QueueInteractionResolver(Interaction interaction, IWaypointSelectionProvider waypoints, IFactory<IWaypoint, DefaultInteractionModel> places)
    {
        Interaction = interaction;
        _places = waypoints.GetAll(interaction).Select(places.Create).ToArray<IInteractionProvider>();
    }

    public Interaction Interaction { get; }

    // Places hold one actor each; the capacity asked for does not matter in a line.
    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        point = _places.FirstOrDefault(p => p.IsAvailable);
        return point is not null;
    }

    public IWaypoint GetQueueEntry() => _places.Last().Waypoint;
}

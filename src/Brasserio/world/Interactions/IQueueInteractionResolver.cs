using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.Interactions;

/// <summary>A line of waiting places: actors join at the entry and take the free place nearest the head.</summary>
public interface IQueueInteractionResolver : IInteractionResolver
{
    IWaypoint GetQueueEntry();
}

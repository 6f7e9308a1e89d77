using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Pathfinding;

/// <summary>A place on a waypoint where an actor works or waits (a chair, a stove, a queue place).</summary>
public interface IInteractionPoint
{
    Interaction Interaction { get; }
    AreaType Area { get; }
    bool ResetSortingOnLeave { get; }

    /// <summary>How many persons fit: one per anchor.</summary>
    int SlotAmount { get; }

    bool IsOccupied { get; }

    /// <summary>Points of an area-specific kind are picked per area.</summary>
    bool IsAreaBound { get; }

    void Occupy(IInteractionToken token);
    void Leave();
    IReadOnlyList<IInteractionAnchor> GetSlots();
    bool IsAreaSpecific();
}

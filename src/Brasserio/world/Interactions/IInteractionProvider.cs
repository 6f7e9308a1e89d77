using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.Interactions;

/// <summary>One interaction point that actors occupy and leave with their token.</summary>
public interface IInteractionProvider
{
    /// <summary>Where actors walk to.</summary>
    IWaypoint Waypoint { get; }

    /// <summary>Whether a new actor may take the point now.</summary>
    bool IsAvailable { get; }

    /// <summary>How many actors the point holds.</summary>
    int Capacity { get; }

    /// <summary>False, changing nothing, while another token holds the point; the same token may occupy again.</summary>
    bool TryOccupy(IInteractionToken token);

    /// <summary>False, changing nothing, while another token holds the point; leaving a free point succeeds.</summary>
    bool TryLeave(IInteractionToken? token);
}

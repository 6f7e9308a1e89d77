using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.WorldLayouts;

/// <summary>An interaction point on a waypoint: its kind, its area and one anchor per person it takes.</summary>
public sealed class LayoutInteractionPoint
{
    public required Interaction Interaction { get; init; }
    public required AreaType Area { get; init; }
    public bool ResetSortingOnLeave { get; init; }
    public required IReadOnlyList<LayoutAnchor> Anchors { get; init; }

    /// <summary>How many persons the point takes at once: one per anchor.</summary>
    public int Capacity => Anchors.Count;
}

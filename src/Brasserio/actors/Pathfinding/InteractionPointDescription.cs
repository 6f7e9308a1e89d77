using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Pathfinding;

/// <summary>An interaction point as a layout states it: one anchor per person who fits.</summary>
public sealed record InteractionPointDescription(Interaction Interaction, AreaType Area, IReadOnlyList<InteractionAnchor> Anchors)
{
    public bool ResetSortingOnLeave { get; init; }
}

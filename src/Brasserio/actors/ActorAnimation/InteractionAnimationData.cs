using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.ActorAnimation;

/// <summary>The pose an actor takes at an interaction point, one item per person who fits there.</summary>
public sealed class InteractionAnimationData(IInteractionPoint interactionPoint, InteractionAnimationItem[] items, bool cachePrevious)
{
    public IInteractionPoint InteractionPoint { get; } = interactionPoint;
    public InteractionAnimationItem[] Items { get; } = items;
    public bool CachePrevious { get; } = cachePrevious;
}

using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.ActorAnimation;

/// <summary>
/// The pose an actor takes at an interaction point, one item per person who fits there. An actor's component hands
/// out the same one at each interaction, filled anew: read it when it comes, keep no reference.
/// </summary>
public sealed class InteractionAnimationData(IInteractionPoint interactionPoint, InteractionAnimationItem[] items, bool cachePrevious)
{
    public IInteractionPoint InteractionPoint { get; private set; } = interactionPoint;
    public InteractionAnimationItem[] Items { get; private set; } = items;
    public bool CachePrevious { get; private set; } = cachePrevious;

    internal InteractionAnimationData Set(IInteractionPoint interactionPoint, InteractionAnimationItem[] items, bool cachePrevious)
    {
        InteractionPoint = interactionPoint;
        Items = items;
        CachePrevious = cachePrevious;
        return this;
    }
}

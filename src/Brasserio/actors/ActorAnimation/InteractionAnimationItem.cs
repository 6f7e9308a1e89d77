using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.ActorAnimation;

/// <summary>Where one person of an actor stands at a place, what it plays and which side it shows.</summary>
public readonly record struct InteractionAnimationItem(IInteractionAnchor InteractionAnchor, string Animation, bool UseFrontSkin);

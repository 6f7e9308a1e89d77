using System.Numerics;
using R3;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>Where an actor is and whether it is walking.</summary>
public interface IActorStateProvider
{
    ReadOnlyReactiveProperty<Vector2> CurrentPosition { get; }

    /// <summary>From the actor's animation data: true while it walks.</summary>
    ReadOnlyReactiveProperty<bool> IsInTransit { get; }
}

/*
 * Keeps an actor's behaviour tree beside its state, the latter through a reading and a changing
 * interface, so a spawner can drive both from one record.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;

namespace Brasserio.Features.Actors;

/// <summary>A spawner's record of one pooled actor: its tree and its state.</summary>
public sealed class ActorItem
{
    public readonly IBehaviourTreeModel BehaviourTreeModel;
    public readonly IActorStateProvider ActorStateProvider;
    public readonly IActorStateModifier ActorStateModifier;

    public ActorItem(IBehaviourTreeModel behaviourTreeModel, IActorStateProvider actorStateProvider, IActorStateModifier actorStateModifier)
    {
        BehaviourTreeModel = behaviourTreeModel;
        ActorStateProvider = actorStateProvider;
        ActorStateModifier = actorStateModifier;
    }

    /// <summary>
    /// One object can fill both roles because IActorStateModifier extends IActorStateProvider;
    /// changes made through one are then seen through the other.
    /// </summary>
    public ActorItem(IBehaviourTreeModel behaviourTreeModel, IActorStateModifier actorStateModifier)
        : this(behaviourTreeModel, actorStateModifier, actorStateModifier)
    {
    }
}

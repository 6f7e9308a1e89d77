using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>The base of the trees of single characters that serve no one: the office and power managers and the instant cash visitor.</summary>
public abstract class AbstractSpecialBehaviourTreeFactory(ActionNodeFactories nodes) : AbstractBehaviourTreeFactory(nodes)
{
    public BehaviourTree CreateBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier) =>
        new(CreateFor(actorBlackboard, actorStateProvider, actorStateModifier));

    /// <summary>Endless: from one free place of the kind to another, idling at each. No free place ends the tree where the actor stands.</summary>
    protected IBehaviourTreeNode WanderBetween(Interaction interaction) => Builder()
        .RepeatUntil(Infinite())
            .Do(RequestRandomInteract(interaction))
            .Do(GoTo())
            .Do(EnterInteraction())
            .Do(IdleWait())
            .Do(ExitInteraction())
        .End()
        .Build();
}

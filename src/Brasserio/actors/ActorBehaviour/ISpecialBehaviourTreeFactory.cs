using Brasserio.Features.ActorState;
using Brasserio.Features.Managers;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>The trees of the characters that serve no one: managers, legendary cards, the avatar and the instant cash visitor.</summary>
public interface ISpecialBehaviourTreeFactory
{
    BehaviourTree CreateOfficeManagerBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider, IActorStateModifier actorStateModifier);

    BehaviourTree CreatePowerMaintenanceBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier);

    /// <summary>The kitchen manager's tree, which keeps the chefs' hours.</summary>
    BehaviourTree CreateHeadChefBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider, IActorStateModifier actorStateModifier);

    BehaviourTree CreateInstantCashBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider, IActorStateModifier actorStateModifier);

    BehaviourTree CreateAssignableManagerBehaviourTree(ManagerId managerId, IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier);
}

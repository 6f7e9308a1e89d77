using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>Builds the tree of the guests of one locomotion mode; each call builds a new tree.</summary>
public interface ICustomerTreeFactory
{
    LocomotionMode LocomotionMode { get; }

    BehaviourTree CreateBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier);
}

using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

public interface ICustomerBehaviourTreeFactory
{
    /// <summary>A new tree for a guest arriving on foot or by car.</summary>
    BehaviourTree CreateBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier, LocomotionMode locomotionMode);
}

using Brasserio.Features.Actors;
using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

public interface IStaffBehaviourTreeFactory
{
    /// <summary>A new tree for the staff member's actor, built by the builder of its staff type.</summary>
    BehaviourTree CreateBehaviourTree(IStaffMemberProvider staffMemberProvider, IStaffMemberModifier staffMemberModifier,
        IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider, IActorStateModifier actorStateModifier);
}

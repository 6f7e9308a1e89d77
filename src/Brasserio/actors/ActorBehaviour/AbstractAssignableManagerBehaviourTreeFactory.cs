using Brasserio.Features.ActorState;
using Brasserio.Features.Managers;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>The base of the trees of managers the player assigns to a room: the build knows which manager it is for.</summary>
public abstract class AbstractAssignableManagerBehaviourTreeFactory(ActionNodeFactories nodes) : AbstractBehaviourTreeFactory(nodes)
{
    protected ManagerId ManagerId { get; private set; }

    public BehaviourTree CreateBehaviourTree(ManagerId managerId, IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier)
    {
        ManagerId = managerId;
        return new BehaviourTree(CreateFor(actorBlackboard, actorStateProvider, actorStateModifier));
    }
}

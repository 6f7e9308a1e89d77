using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.Managers;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>Puts the manager's assigned area, as it is when the node runs, into the actor's area, so its wander stays in the room it holds.</summary>
public sealed class ManagerAreaNode : IBehaviourTreeNode
{
    private readonly IAreaDataComponent _areaDataComponent;
    private readonly IManagerFacade _manager;

    public ManagerAreaNode(IActorStateProvider actor, IManagerCollectionProvider managers)
    {
        _areaDataComponent = actor.Get<IAreaDataComponent>();
        _manager = managers[actor.Get<IManagerDataComponent>().ManagerId];
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _areaDataComponent.SetArea(_manager.AssignedArea.CurrentValue);
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() { }

    public sealed class Factory(IManagerCollectionProvider managers) : IFactory<IActorStateProvider, ManagerAreaNode>
    {
        public ManagerAreaNode Create(IActorStateProvider actor) => new(actor, managers);
    }
}

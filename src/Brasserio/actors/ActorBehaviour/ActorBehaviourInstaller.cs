using Autofac;
using Brasserio.Features.ActionNodes;
using Brasserio.Features.ActorState;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour.Installation;

/// <summary>The actors' state and tree running of the game scope, and the action nodes' factories the tree factories fill their trees with.</summary>
public sealed class ActorBehaviourInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<ActorType, int, ActorStateModel, ActorStateModel>();
        bind.Factory<IActorBlackboard, BehaviourTree, BehaviourTreeModel, BehaviourTreeModel>();
        bind.Single<ActorEventBus>().As<IActorEventBus>();
        bind.Single<BehaviourTreeTicker>().As<IBehaviourTreeTicker>();
        bind.Single<BehaviourTreeFactory>().As<ICustomerBehaviourTreeFactory>();

        bind.Single<GoToNode.Factory>().As<IFactory<IActorBlackboard, IActorStateModifier, IWaypoint?, GoToNode>>();
        bind.Single<EnterWorldNode.Factory>().As<IFactory<IActorStateModifier, IWaypoint, EnterWorldNode>>();
        bind.Single<WaitRandomNode.Factory>().As<IFactory<double, double, WaitRandomNode>>();
        bind.Factory<double, DecideRandomNode, DecideRandomNode>();
        bind.Factory<AreaType, AssertAreaUnlockedNode, AssertAreaUnlockedNode>();
        bind.Factory<AreaType, AssertAreaAvailableNode, AssertAreaAvailableNode>();
        bind.Factory<IActorStateModifier, LocomotionMode, EnterLocomotionNode, EnterLocomotionNode>();
        bind.Factory<ActorEvent, PublishActorEventNode, PublishActorEventNode>();

        // Stand-ins until the customer spawning lands.
        bind.Single<StandInCustomerSpawnStrategy>().AsSelf().As<ICustomerSpawnStrategy>();
        bind.Eager<StandInInstantCashSpawner>();
    }
}

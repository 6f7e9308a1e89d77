using Autofac;
using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour.Installation;

/// <summary>The actors' state and tree running of the game scope; the tree factories and their nodes join as they land.</summary>
public sealed class ActorBehaviourInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<ActorType, int, ActorStateModel, ActorStateModel>();
        bind.Factory<IActorBlackboard, BehaviourTree, BehaviourTreeModel, BehaviourTreeModel>();
        bind.Single<ActorEventBus>().As<IActorEventBus>();
        bind.Single<BehaviourTreeTicker>().As<IBehaviourTreeTicker>();
        bind.Single<BehaviourTreeFactory>().As<ICustomerBehaviourTreeFactory>();

        // Stand-ins until the customer spawning lands.
        bind.Single<StandInCustomerSpawnStrategy>().AsSelf().As<ICustomerSpawnStrategy>();
        bind.Eager<StandInInstantCashSpawner>();
    }
}

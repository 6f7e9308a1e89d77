/*
 * Binds the behaviour tree services of the actors into the injection scope. BehaviourTreeFactory
 * stands behind the customer, staff and special interfaces and receives, as collections, the
 * factories bound here as AbstractStaffBehaviourTreeFactory or ICustomerTreeFactory. A new staff
 * or guest factory therefore becomes selectable by being bound under one of these two types, with
 * a key that no other one uses.
 */
using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Features.Entertainment;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour.Installation;

/// <summary>The actors' tree running of the game scope and the tree factories, which fill their trees from the action nodes' factories installed after them.</summary>
public sealed class ActorBehaviourInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IActorBlackboard, BehaviourTree, BehaviourTreeModel, BehaviourTreeModel>();
        bind.Single<ActorEventBus>().As<IActorEventBus>();
        bind.Single<BehaviourTreeTicker>().As<IBehaviourTreeTicker>();
        // One instance answers for all three interfaces, so they share the same lookup tables.
        bind.Single<BehaviourTreeFactory>().As<ICustomerBehaviourTreeFactory>().As<IStaffBehaviourTreeFactory>().As<ISpecialBehaviourTreeFactory>();

        bind.Single<ActionNodeFactories>();
        bind.Single<CustomerNodeFactories>();

        bind.Single<StaffNodeFactories>();
        bind.Single<WaiterBehaviourTreeFactory>().As<AbstractStaffBehaviourTreeFactory>();
        bind.Single<CleanerBehaviourTreeFactory>().As<AbstractStaffBehaviourTreeFactory>();
        bind.Single<ChefBehaviourTreeFactory>().As<AbstractStaffBehaviourTreeFactory>();
        bind.Single<HostBehaviourTreeFactory>().As<AbstractStaffBehaviourTreeFactory>();
        // One factory per entertainment area, built by hand because the staff type and serving
        // place come from the room and not from the scope. Each room needs a staff type of its
        // own, or the constructor of BehaviourTreeFactory throws.
        foreach (var room in EntertainmentArea.All)
            bind.Single(c => new EntertainerBehaviourTreeFactory(c.Resolve<ActionNodeFactories>(), c.Resolve<StaffNodeFactories>(), room.StaffType,
                room.ServePoints)).As<AbstractStaffBehaviourTreeFactory>();
        bind.Single<DeliveryWorkerBehaviourTreeFactory>().As<AbstractStaffBehaviourTreeFactory>();

        bind.Single<PedestrianBehaviourTreeFactory>().As<ICustomerTreeFactory>();
        bind.Single<VehicleBehaviourTreeFactory>().As<ICustomerTreeFactory>();
        // Bound under its own type alone, so it does not enter the collection keyed by locomotion
        // mode.
        bind.Single<WarmupCustomerBehaviourTreeFactory>();
        bind.Single<TutorialNodeFactories>();
        bind.Single<TutorialCustomerBehaviourTreeFactory>();
        bind.Single<TutorialVariantCustomerBehaviourTreeFactory>();

        bind.Single<InstantCashBehaviourTreeFactory>();

        bind.Single<OfficeManagerBehaviourTreeFactory>();
        bind.Single<PowerManagerBehaviourTreeFactory>();
        bind.Single<KitchenManagerBehaviourTreeFactory>();
        bind.Single<AssignableManagerBehaviourTreeFactory>();
        bind.Single<SpecialBehaviourTreeFactories>();
    }
}

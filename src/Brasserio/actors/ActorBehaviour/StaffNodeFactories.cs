/*
 * Bundles injected node factories so that a staff tree builder, such as the waiter's or the head
 * chef's, passes a single argument on to its base. No node is created here: each property returns
 * the instance given to the constructor, and a node exists once a caller asks its factory for one.
 * The type arguments before the node type are what that caller has to supply, mainly the
 * blackboard, state provider or state modifier of the actor.
 */
using Brasserio.Features.ActionNodes;
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>The factories of the nodes only staff trees use, and the area staff their shift nodes follow.</summary>
public sealed class StaffNodeFactories(
    IAreaStaffCollectionProvider areaStaff,
    IFactory<IAreaStaffProvider, StartShiftNode> startShift,
    IFactory<IAreaStaffProvider, IActorStateModifier, EndShiftNode> endShift,
    IFactory<IActorBlackboard, WaitForTableNode> waitForTable,
    IFactory<IActorBlackboard, ServeTableNode> serveTable,
    IFactory<IActorStateProvider, AwaitDirtyTableNode> awaitDirtyTable,
    IFactory<IActorBlackboard, IActorStateProvider, RequestDirtyTableNode> requestDirtyTable,
    IFactory<IActorBlackboard, IActorStateModifier, CleanTableNode> cleanTable,
    IFactory<IActorStateModifier, CookOrderNode> cookOrder,
    IFactory<IActorStateModifier, WelcomeGuestNode> welcomeGuest,
    IFactory<IActorStateProvider, AssertDirtyTableExistsNode> assertDirtyTableExists,
    IFactory<IActorBlackboard, IActorStateModifier, CookDeliveryNode> cookDelivery,
    IFactory<IBehaviourTreeNode, PollUntilSuccessNode> pollUntilSuccess)
{
    /// <summary>
    /// A collection, whereas StartShift and EndShift each take a single IAreaStaffProvider, so one
    /// area's staff has to be chosen before a shift node is created.
    /// </summary>
    public IAreaStaffCollectionProvider AreaStaff => areaStaff;
    public IFactory<IAreaStaffProvider, StartShiftNode> StartShift => startShift;
    /// <summary>
    /// Needs the actor's state modifier as well as the area staff; the start node takes the area
    /// staff alone.
    /// </summary>
    public IFactory<IAreaStaffProvider, IActorStateModifier, EndShiftNode> EndShift => endShift;
    public IFactory<IActorBlackboard, WaitForTableNode> WaitForTable => waitForTable;
    public IFactory<IActorBlackboard, ServeTableNode> ServeTable => serveTable;
    public IFactory<IActorStateProvider, AwaitDirtyTableNode> AwaitDirtyTable => awaitDirtyTable;
    public IFactory<IActorBlackboard, IActorStateProvider, RequestDirtyTableNode> RequestDirtyTable => requestDirtyTable;
    public IFactory<IActorBlackboard, IActorStateModifier, CleanTableNode> CleanTable => cleanTable;
    public IFactory<IActorStateModifier, CookOrderNode> CookOrder => cookOrder;
    public IFactory<IActorStateModifier, WelcomeGuestNode> WelcomeGuest => welcomeGuest;
    public IFactory<IActorStateProvider, AssertDirtyTableExistsNode> AssertDirtyTableExists => assertDirtyTableExists;
    public IFactory<IActorBlackboard, IActorStateModifier, CookDeliveryNode> CookDelivery => cookDelivery;
    /// <summary>
    /// Takes a node instead of actor data, so the inner node has to be built before the polling
    /// node that receives it.
    /// </summary>
    public IFactory<IBehaviourTreeNode, PollUntilSuccessNode> PollUntilSuccess => pollUntilSuccess;
}

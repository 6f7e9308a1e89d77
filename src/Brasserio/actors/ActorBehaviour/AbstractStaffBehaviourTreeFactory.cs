using Brasserio.Features.Actors;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// The frame every staff tree shares: the staff type's work until it is dismissed or its work ends, then the walk to
/// the world entry. A failure inside the work ends the tree where the actor stands.
/// </summary>
public abstract class AbstractStaffBehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes) : AbstractBehaviourTreeFactory(nodes)
{
    protected IStaffMemberProvider StaffMemberProvider { get; private set; } = null!;
    protected IStaffMemberModifier StaffMemberModifier { get; private set; } = null!;

    /// <summary>The staff type whose trees this factory builds.</summary>
    public abstract StaffType StaffType { get; }

    public BehaviourTree CreateBehaviourTree(IStaffMemberProvider staffMemberProvider, IStaffMemberModifier staffMemberModifier,
        IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider, IActorStateModifier actorStateModifier)
    {
        StaffMemberProvider = staffMemberProvider;
        StaffMemberModifier = staffMemberModifier;
        return new BehaviourTree(CreateFor(actorBlackboard, actorStateProvider, actorStateModifier));
    }

    /// <summary>The shared frame around the work branch the builder's caller writes between its two calls.</summary>
    protected BehaviourTreeBuilder BeginWork()
    {
        var builder = Builder().Sequence().Parallel(1).Do(QuitEmployment()).Sequence();
        return builder;
    }

    protected IBehaviourTreeNode EndWork(BehaviourTreeBuilder builder) =>
        builder.End().End().Do(GoTo(WorldLocation.WorldEntry)).End().Build();

    protected IBehaviourTreeNode QuitEmployment() => QuitEmployment(StaffMemberProvider);

    protected IBehaviourTreeNode StartShift(StaffType staffType) => staffNodes.StartShift.Create(staffNodes.AreaStaff[staffType]);

    protected IBehaviourTreeNode EndShift(StaffType staffType) => staffNodes.EndShift.Create(staffNodes.AreaStaff[staffType], ActorStateModifier);

    /// <summary>A staff place; with none free the actor waits for one rather than leaving work.</summary>
    protected IBehaviourTreeNode RequestStaffPlace(Interaction interaction) => staffNodes.PollUntilSuccess.Create(RequestInteract(interaction));

    protected IBehaviourTreeNode WaitForTable() => staffNodes.WaitForTable.Create(ActorBlackboard);
    protected IBehaviourTreeNode ServeTable() => staffNodes.ServeTable.Create(ActorBlackboard);
    protected IBehaviourTreeNode AwaitDirtyTable() => staffNodes.AwaitDirtyTable.Create(ActorStateProvider);
    protected IBehaviourTreeNode RequestDirtyTable() => staffNodes.PollUntilSuccess.Create(staffNodes.RequestDirtyTable.Create(ActorBlackboard, ActorStateProvider));
    protected IBehaviourTreeNode CleanTable() => staffNodes.CleanTable.Create(ActorBlackboard, ActorStateModifier);
    protected IBehaviourTreeNode CookOrder() => staffNodes.CookOrder.Create(ActorStateModifier);
    protected IBehaviourTreeNode WelcomeGuest() => staffNodes.WelcomeGuest.Create(ActorStateModifier);
    protected IBehaviourTreeNode CookDelivery() => staffNodes.CookDelivery.Create(ActorBlackboard, ActorStateModifier);
    protected IBehaviourTreeNode AssertDirtyTableExists() => staffNodes.AssertDirtyTableExists.Create(ActorStateProvider);
}

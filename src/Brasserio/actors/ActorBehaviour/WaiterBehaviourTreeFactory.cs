using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// A waiter waits for the shift at a food pick-up place, then goes back to one after every task, takes the next task
/// there (meals before bills), walks to the table and serves or bills it.
/// </summary>
public sealed class WaiterBehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes)
    : AbstractStaffBehaviourTreeFactory(nodes, staffNodes)
{
    public override StaffType StaffType => StaffType.Waiter;

    protected override IBehaviourTreeNode Create() => EndWork(BeginWork()
        .Sequence()
            .Do(RequestStaffPlace(Interaction.FoodPickUp)).Do(GoTo()).Do(EnterInteraction()).Do(StartShift(StaffType.Waiter)).Do(ExitInteraction())
        .End()
        .RepeatUntil(EndShift(StaffType.Waiter))
            .Do(RequestStaffPlace(Interaction.FoodPickUp)).Do(GoTo()).Do(EnterInteraction())
            .Do(WaitForTable()).Do(ExitInteraction())
            .Do(GoTo()).Do(ServeTable())
        .End());
}

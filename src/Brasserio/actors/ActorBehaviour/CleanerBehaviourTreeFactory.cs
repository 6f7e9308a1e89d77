using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// A cleaner waits at a waiting place until a table is dirty, then cleans one dirty table after another and goes
/// back to a waiting place only when none is left. The stop of its nodes releases the waiting place at the end.
/// </summary>
public sealed class CleanerBehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes)
    : AbstractStaffBehaviourTreeFactory(nodes, staffNodes)
{
    public override StaffType StaffType => StaffType.Cleaner;

    protected override IBehaviourTreeNode Create() => EndWork(BeginWork()
        .Do(GoTo(WorldLocation.StaffEntryCleaning))
        .Do(RequestStaffPlace(Interaction.WaitForShiftEnd)).Do(GoTo()).Do(EnterInteraction()).Do(StartShift(StaffType.Cleaner))
        .Selector()
            .RepeatUntil(EndShift(StaffType.Cleaner))
                .Do(AwaitDirtyTable()).Do(ExitInteraction())
                .Do(RequestDirtyTable()).Do(GoTo()).Do(CleanTable()).Do(ExitInteraction())
                .SequenceIf(Invert(AssertDirtyTableExists()))
                    .Do(RequestStaffPlace(Interaction.WaitForShiftEnd)).Do(GoTo()).Do(EnterInteraction())
                .End()
            .End()
        .End());
}

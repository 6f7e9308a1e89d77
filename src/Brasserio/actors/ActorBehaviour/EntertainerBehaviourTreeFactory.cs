using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>An entertainer stands at its serving place in its pose for the length of the shift; the guests need nothing more of it.</summary>
public sealed class EntertainerBehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes, StaffType staffType, Interaction servingPlace)
    : AbstractStaffBehaviourTreeFactory(nodes, staffNodes)
{
    public override StaffType StaffType => staffType;

    protected override IBehaviourTreeNode Create() => EndWork(BeginWork()
        .Do(RequestStaffPlace(servingPlace)).Do(GoTo()).Do(EnterInteraction())
        .Do(StartShift(staffType)).Do(EndShift(staffType))
        .Do(ExitInteraction()));
}

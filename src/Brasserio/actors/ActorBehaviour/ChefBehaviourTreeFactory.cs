using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>A chef keeps one cooking place for the whole shift and cooks one order after another.</summary>
public sealed class ChefBehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes)
    : AbstractStaffBehaviourTreeFactory(nodes, staffNodes)
{
    public override StaffType StaffType => StaffType.Chef;

    protected override IBehaviourTreeNode Create() => EndWork(BeginWork()
        .Do(RequestStaffPlace(Interaction.Cook)).Do(GoTo()).Do(EnterInteraction()).Do(StartShift(StaffType.Chef))
        .RepeatUntil(EndShift(StaffType.Chef)).Do(CookOrder()).End()
        .Do(ExitInteraction()));
}

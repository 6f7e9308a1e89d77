using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>A host keeps one host place for the whole shift and welcomes one guest after another.</summary>
public sealed class HostBehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes)
    : AbstractStaffBehaviourTreeFactory(nodes, staffNodes)
{
    public override StaffType StaffType => StaffType.Host;

    protected override IBehaviourTreeNode Create() => EndWork(BeginWork()
        .Do(RequestStaffPlace(Interaction.Host)).Do(GoTo()).Do(EnterInteraction()).Do(StartShift(StaffType.Host))
        .RepeatUntil(EndShift(StaffType.Host)).Do(WelcomeGuest()).End()
        .Do(ExitInteraction()));
}

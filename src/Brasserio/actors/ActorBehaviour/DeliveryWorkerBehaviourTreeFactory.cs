using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>A delivery worker keeps one place for the shift and cooks one delivery after another, each paid at once; a failed payment does not end the work.</summary>
public sealed class DeliveryWorkerBehaviourTreeFactory(ActionNodeFactories nodes, StaffNodeFactories staffNodes)
    : AbstractStaffBehaviourTreeFactory(nodes, staffNodes)
{
    public override StaffType StaffType => StaffType.DeliveryWorker;

    protected override IBehaviourTreeNode Create() => EndWork(BeginWork()
        .Do(RequestStaffPlace(Interaction.CookDelivery)).Do(GoTo()).Do(EnterInteraction()).Do(StartShift(StaffType.DeliveryWorker))
        .RepeatUntil(EndShift(StaffType.DeliveryWorker)).Do(CookDelivery()).DoAsSuccess(Earn()).End()
        .Do(ExitInteraction()));
}

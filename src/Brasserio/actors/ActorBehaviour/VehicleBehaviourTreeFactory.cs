using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// Guests by car drive to the car park, queue at the gate, park, make the same visit as those on foot, walk back to
/// their car and drive away. A car that finds no queue place, loses patience at the gate or finds no space drives off
/// (through exit 2 or 1); the space stays theirs while they are inside, until they drive off in the car.
/// </summary>
public sealed class VehicleBehaviourTreeFactory(ActionNodeFactories nodes, CustomerNodeFactories customerNodes)
    : AbstractCustomerBehaviourTreeFactory(nodes, customerNodes), ICustomerTreeFactory
{
    private const double BarrierSeconds = 0.8;

    public LocomotionMode LocomotionMode => LocomotionMode.Vehicle;

    protected override IBehaviourTreeNode Create() => Builder()
        .Sequence()
            .Do(PublishActorEvent(ActorEvent.CustomerVehicleSpawned))
            .Do(EnterWorld(WorldLocation.WorldEntryVehicle))
            .Do(EnterLocomotion(LocomotionMode.Vehicle))
            .Do(GoTo(WorldLocation.ParkingQueueEntry))
            .Parallel(1)
                .Do(EndBusiness())
                .Selector()
                    .Sequence()
                        .Splice(ParkingSubTree())
                        .Splice(VisitSubTree())
                        .Do(PublishActorEvent(ActorEvent.CustomerVehicleEndSuccess))
                    .End()
                    .Splice(ExitParkingSubTree())
                .End()
            .End()
            .Splice(ExitParkingSubTree())
        .End()
        .Build();

    private IBehaviourTreeNode ParkingSubTree() => Builder()
        .Sequence()
            .Do(RequestInteract(Interaction.ParkingQueue))
            .Do(GoTo())
            .Do(EnterInteraction())
            .Splice(QueueForGateSubTree())
            .Splice(WaitAtGateSubTree())
        .End()
        .Build();

    // Out of patience in the queue: leave the queue place and drive off through exit 2.
    private IBehaviourTreeNode QueueForGateSubTree() => Builder()
        .Selector()
            .Sequence()
                .Do(AwaitRequestInteract(Interaction.ParkingGate))
                .Do(ExitInteraction())
            .End()
            .Sequence()
                .Do(ExitInteraction())
                .DoAsFailure(GoTo(WorldLocation.WorldExitVehicle2))
            .End()
        .End()
        .Build();

    // No space behind the barrier: drive off through exit 1.
    private IBehaviourTreeNode WaitAtGateSubTree() => Builder()
        .Selector()
            .Sequence()
                .Do(RequestInteract(Interaction.ParkingGate))
                .Do(GoTo())
                .Do(EnterInteraction())
                .Do(WaitInteraction())
                .Do(PublishActorEvent(ActorEvent.RequestBarrierPass))
                .Do(Wait(BarrierSeconds, -1))
                .Do(ExitInteraction())
                .Do(RequestInteract(Interaction.Parking))
                .Do(GoTo())
                .Do(EnterParking())
            .End()
            .DoAsFailure(GoTo(WorldLocation.WorldExitVehicle1))
        .End()
        .Build();

    private IBehaviourTreeNode ExitParkingSubTree() => Builder()
        .Selector()
            .Sequence()
                .Do(RequestParkedCar())
                .Do(GoTo())
                .Do(ExitParking())
                .Do(GoTo(WorldLocation.WorldEntryVehicle))
            .End()
            .Do(GoTo(WorldLocation.WorldEntryVehicle))
        .End()
        .Build();
}

using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// Guests on foot walk in from the street, make their visit and walk out the way they came, whether the visit
/// succeeded, failed or was cut short at closing; only a whole visit is announced as a success.
/// </summary>
public sealed class PedestrianBehaviourTreeFactory(ActionNodeFactories nodes, CustomerNodeFactories customerNodes)
    : AbstractCustomerBehaviourTreeFactory(nodes, customerNodes), ICustomerTreeFactory
{
    public LocomotionMode LocomotionMode => LocomotionMode.Pedestrian;

    protected override IBehaviourTreeNode Create() => Builder()
        .Sequence()
            .Do(PublishActorEvent(ActorEvent.CustomerPedestrianSpawned))
            .Do(EnterWorld(WorldLocation.WorldEntry))
            .Parallel(1)
                .Do(EndBusiness())
                .Selector()
                    .Sequence()
                        .Splice(VisitSubTree())
                        .Do(PublishActorEvent(ActorEvent.CustomerPedestrianEndSuccess))
                    .End()
                    .Do(GoTo(WorldLocation.WorldEntry))
                .End()
            .End()
            .Do(GoTo(WorldLocation.WorldEntry))
        .End()
        .Build();
}

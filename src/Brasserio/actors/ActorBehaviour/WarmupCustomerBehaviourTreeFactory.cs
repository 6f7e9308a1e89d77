using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// Guests who are already in the restaurant: no street and no lobby, straight to a table (the first walk of an
/// actor never placed puts it there at once), then the rest of the visit. Without a free table, or at closing, they
/// leave by the world entry.
/// </summary>
public sealed class WarmupCustomerBehaviourTreeFactory(ActionNodeFactories nodes, CustomerNodeFactories customerNodes)
    : AbstractCustomerBehaviourTreeFactory(nodes, customerNodes)
{
    protected override IBehaviourTreeNode Create() => Builder()
        .Sequence()
            .Splice(VisitUntilClosing(SeatedVisit(), ActorEvent.CustomerPedestrianEndSuccess))
            .Do(GoTo(WorldLocation.WorldEntry))
        .End()
        .Build();

    private IBehaviourTreeNode SeatedVisit() => Builder()
        .Sequence()
            .Splice(TableSubTree())
            .Splice(ToiletSubTree())
            .Splice(Entertainment1SubTree())
            .Splice(Entertainment2SubTree())
            .Splice(Entertainment3SubTree())
            .Splice(Entertainment4SubTree())
        .End()
        .Build();
}

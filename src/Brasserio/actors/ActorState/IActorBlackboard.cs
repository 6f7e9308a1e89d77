using Brasserio.Packages.BehaviourTree;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;

namespace Brasserio.Features.ActorState;

/// <summary>The slots through which the nodes of one actor's tree hand values on.</summary>
public interface IActorBlackboard
{
    /// <summary>Empties every slot and ends any walk; run at each start of the actor's tree.</summary>
    void Reset();

    BlackboardItem<IWaypoint> NextWaypoint { get; }
    BlackboardItem<IInteractionProvider> NextInteractionProvider { get; }
    BlackboardItem<ITableInteractionProvider> TableInteractionProvider { get; }
    BlackboardItem<IEarnCurrencyInteraction> EarnCurrencyInteraction { get; }
    BlackboardItem<IParkingInteractionProvider> ParkingInteraction { get; }
}

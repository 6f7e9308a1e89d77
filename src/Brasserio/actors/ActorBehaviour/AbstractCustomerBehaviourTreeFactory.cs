using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// The base of the guests' tree factories, with the subtrees of a visit: the lobby, the table with its meal and
/// payments, the toilet and the four entertainment areas. The lobby and table subtrees fail when the visit cannot go
/// on; the others always succeed. A guest who loses patience in a queue steps out of its queue place at once.
/// </summary>
public abstract class AbstractCustomerBehaviourTreeFactory(ActionNodeFactories nodes, CustomerNodeFactories customerNodes)
    : AbstractBehaviourTreeFactory(nodes)
{
    /// <summary>A new tree for the actor, which runs it again on every visit.</summary>
    public BehaviourTree CreateBehaviourTree(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier) =>
        new(CreateFor(actorBlackboard, actorStateProvider, actorStateModifier));

    protected IBehaviourTreeNode OrderMeal() => customerNodes.OrderMeal.Create(ActorBlackboard, ActorStateModifier);
    protected IBehaviourTreeNode WaitForMeal() => customerNodes.WaitForMeal.Create(ActorBlackboard, ActorStateProvider);
    protected IBehaviourTreeNode EatMeal() => customerNodes.EatMeal.Create(ActorBlackboard, ActorStateModifier);
    protected IBehaviourTreeNode WaitForLobby() => customerNodes.WaitForLobby.Create(ActorBlackboard, ActorStateModifier);
    protected IBehaviourTreeNode WaitForHost() => customerNodes.WaitForHost.Create(ActorBlackboard, ActorStateProvider);
    protected IBehaviourTreeNode EndBusiness() => customerNodes.EndBusiness.Create(ActorStateModifier);
    protected IBehaviourTreeNode EnterParking() => customerNodes.EnterParking.Create(ActorBlackboard, ActorStateModifier);
    protected IBehaviourTreeNode ExitParking() => customerNodes.ExitParking.Create(ActorBlackboard, ActorStateModifier);
    protected IBehaviourTreeNode RequestParkedCar() => customerNodes.RequestParkedCar.Create(ActorBlackboard);
    protected IBehaviourTreeNode RequestEarnCustomerPoints() => customerNodes.RequestEarnCustomerPoints.Create(ActorBlackboard);
    protected IBehaviourTreeNode RequestEarnCash(EarnCashInteraction kind) => customerNodes.RequestEarnCash.Create(ActorBlackboard, kind);

    /// <summary>
    /// Runs the wait; a guest whose patience runs out leaves the place it stands on before the failure goes up,
    /// so the next group can take it.
    /// </summary>
    protected IBehaviourTreeNode LeavingOnLostPatience(IBehaviourTreeNode wait) =>
        Builder().Selector().Do(wait).DoAsFailure(ExitInteraction()).End().Build();

    protected IBehaviourTreeNode LobbySubTree() => Builder()
        .Sequence()
            .Do(GoTo(WorldLocation.LobbyQueueEntry))
            .Do(RequestInteract(Interaction.LobbyQueue))
            .Do(GoTo())
            .Do(EnterInteraction())
            .Splice(LeavingOnLostPatience(WaitForLobby()))
            .Do(WaitForHost())
            .Do(ExitInteraction())
        .End()
        .Build();

    protected IBehaviourTreeNode TableSubTree() => Builder()
        .Sequence()
            .Do(RequestInteract(Interaction.Table))
            // The lobby's income, left to pay by the host; nothing to pay does not end the visit.
            .DoAsSuccess(Earn())
            .Do(GoTo())
            .Do(EnterInteraction())
            .Do(OrderMeal())
            .Do(WaitForMeal())
            .Do(EatMeal())
            .Do(Earn())
            .Do(Wait(ActorBehaviourData.PostBillDelaySeconds, -1))
            .Do(RequestEarnCustomerPoints())
            .Do(Earn())
            .Do(ExitInteraction())
        .End()
        .Build();

    protected IBehaviourTreeNode ToiletSubTree() => Builder()
        .SequenceIf(AssertFeatureUnlocked(AreaType.Bathroom))
            .SequenceIf(DecideRandom(ActorBehaviourData.ToiletDecisionSuccessChance))
                .SequenceAsSuccess()
                    .Do(RequestQueueEntry(Interaction.ToiletQueue))
                    .Do(GoTo())
                    .Do(RequestInteract(Interaction.ToiletQueue))
                    .Do(GoTo())
                    .Do(EnterInteraction())
                    .Splice(LeavingOnLostPatience(AwaitRequestInteract(Interaction.Toilet)))
                    .Do(ExitInteraction())
                    .Do(RequestInteract(Interaction.Toilet))
                    .Do(GoTo())
                    .Do(EnterInteraction())
                    .Do(WaitInteraction())
                    .Do(ExitInteraction())
                    // Washing is optional: no free basin still pays the bathroom.
                    .SequenceAsSuccess()
                        .Do(RequestInteract(Interaction.WashBasin))
                        .Do(GoTo())
                        .Do(EnterInteraction())
                        .Do(WaitInteraction())
                        .Do(ExitInteraction())
                    .End()
                    .Do(RequestEarnCash(EarnCashInteraction.Bathroom))
                    .Do(Earn())
                .End()
            .End()
        .End()
        .Build();

    protected IBehaviourTreeNode Entertainment1SubTree() =>
        EntertainmentSubTree(AreaType.Entertainment1, Interaction.Entertainment1Queue, Interaction.Entertainment1, EarnCashInteraction.Entertainment1);

    protected IBehaviourTreeNode Entertainment2SubTree() =>
        EntertainmentSubTree(AreaType.Entertainment2, Interaction.Entertainment2Queue, Interaction.Entertainment2, EarnCashInteraction.Entertainment2);

    protected IBehaviourTreeNode Entertainment3SubTree() =>
        EntertainmentSubTree(AreaType.Entertainment3, Interaction.Entertainment3Queue, Interaction.Entertainment3, EarnCashInteraction.Entertainment3);

    protected IBehaviourTreeNode Entertainment4SubTree() =>
        EntertainmentSubTree(AreaType.Entertainment4, Interaction.Entertainment4Queue, Interaction.Entertainment4, EarnCashInteraction.Entertainment4);

    /// <summary>Every area available when the guest's turn comes is visited; there is no roll.</summary>
    protected IBehaviourTreeNode EntertainmentSubTree(AreaType areaType, Interaction queueInteraction, Interaction interaction,
        EarnCashInteraction earnCashInteraction) => Builder()
        .SequenceIf(AssertAreaAvailable(areaType))
            .SequenceAsSuccess()
                .Do(RequestQueueEntry(queueInteraction))
                .Do(GoTo())
                .Do(RequestInteract(queueInteraction))
                .Do(GoTo())
                .Do(EnterInteraction())
                .Splice(LeavingOnLostPatience(AwaitRequestInteract(interaction)))
                .Do(ExitInteraction())
                // The entertainer may have stopped while the guest queued.
                .SequenceIf(AssertAreaAvailable(areaType))
                    .Do(RequestInteract(interaction))
                    .Do(GoTo())
                    .Do(EnterInteraction())
                    .Do(WaitInteraction())
                    .Do(RequestEarnCash(earnCashInteraction))
                    .Do(Earn())
                    .Do(ExitInteraction())
                .End()
            .End()
        .End()
        .Build();

    /// <summary>
    /// The visit raced against closing time: a whole visit is announced with <paramref name="success"/>; a failed
    /// one walks to the world entry; at closing the race ends where the guest stands.
    /// </summary>
    protected IBehaviourTreeNode VisitUntilClosing(IBehaviourTreeNode visit, ActorEvent success) => Builder()
        .Parallel(1)
            .Do(EndBusiness())
            .Selector()
                .Sequence()
                    .Splice(visit)
                    .Do(PublishActorEvent(success))
                .End()
                .Do(GoTo(WorldLocation.WorldEntry))
            .End()
        .End()
        .Build();

    /// <summary>The whole visit after arriving: lobby, table, toilet, then entertainment areas 1 to 4.</summary>
    protected IBehaviourTreeNode VisitSubTree() => Builder()
        .Sequence()
            .Splice(LobbySubTree())
            .Splice(TableSubTree())
            .Splice(ToiletSubTree())
            .Splice(Entertainment1SubTree())
            .Splice(Entertainment2SubTree())
            .Splice(Entertainment3SubTree())
            .Splice(Entertainment4SubTree())
        .End()
        .Build();
}

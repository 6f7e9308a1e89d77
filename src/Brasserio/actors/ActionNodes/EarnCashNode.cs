/*
 * Settles the one payment that an earlier node left on the blackboard. Execute consumes the entry,
 * so it cannot be paid twice, and its type decides the path: cash goes to the guest payments,
 * customer points to the currency gain. The tree gets its answer before Execute returns, so Stop
 * has nothing to cancel.
 */
using System.Numerics;
using Brasserio.Features.ActorState;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Pays what the tree put up to be paid, at the actor's position: a room's cash through the guests' one payment path,
/// or a customer point while component boosts are unlocked.
/// </summary>
public sealed class EarnCashNode(IActorBlackboard blackboard, IActorStateProvider actor, ICurrencyGainModifier currencyGain,
    IFeatureUnlockProvider componentBoosts, IGuestPayments payments)
    : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        switch (blackboard.EarnCurrencyInteraction.Consume())
        {
            // Tested first, so an entry that is both cash and customer points is paid as cash
            // alone.
            case IEarnCashInteraction cash:
                payments.Pay(cash, cash.IncomeAmount, Position);
                payments.Paid(cash);
                onNodeCompleted(NodeStatus.Success);
                return;
            case IEarnCustomerPointsInteraction points:
                // While the feature is locked no points are given, yet the node still succeeds, so
                // the tree goes on as if paid.
                if (componentBoosts.IsUnlocked.CurrentValue)
                    currencyGain.GainCurrencyAmount(CurrencyType.CustomerPoints, points.IncomeAmount, Position);
                onNodeCompleted(NodeStatus.Success);
                return;
            // An empty entry lands here too, since null matches neither type.
            default:
                onNodeCompleted(NodeStatus.Failure);
                return;
        }
    }

    public void Stop() { }

    /// <summary>
    /// Worked out at each payment from where the actor then stands: (3, 5) becomes (3, 5, 0).
    /// </summary>
    private Vector3 Position => new(actor.CurrentPosition.CurrentValue, 0);

    public sealed class Factory(ICurrencyGainModifier currencyGain, IFeatureUnlockCollectionProvider unlocks, IGuestPayments payments)
        : IFactory<IActorBlackboard, IActorStateProvider, EarnCashNode>
    {
        /// <summary>
        /// The provider is looked up once, but its unlocked value is read at each payment, so an
        /// unlock during play counts for nodes already built.
        /// </summary>
        private readonly IFeatureUnlockProvider _componentBoosts = unlocks[FeatureId.ComponentBoosts];

        public EarnCashNode Create(IActorBlackboard blackboard, IActorStateProvider actor) =>
            new(blackboard, actor, currencyGain, _componentBoosts, payments);
    }
}

using System.Numerics;
using Brasserio.Features.ActorState;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Interactions;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Managers;
using Brasserio.Features.Profilers;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Pays what the tree put up to be paid, at the actor's position: cash of a room or table, or a customer point while
/// component boosts are unlocked. The kitchen's income is paid twice while a double-dining-cash ability runs.
/// </summary>
public sealed class EarnCashNode(IActorBlackboard blackboard, IActorStateProvider actor, ICurrencyGainModifier currencyGain,
    IFeatureUnlockProvider componentBoosts, IProductivityProfileEventBus productivity, IReadOnlyList<IManagerActiveEffectProvider> doubleDiningCash)
    : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        switch (blackboard.EarnCurrencyInteraction.Consume())
        {
            case IEarnCashInteraction cash:
                PayCash(cash);
                productivity.Publish(new EarnCashProductivityEvent(cash));
                onNodeCompleted(NodeStatus.Success);
                return;
            case IEarnCustomerPointsInteraction points:
                if (componentBoosts.IsUnlocked.CurrentValue)
                    currencyGain.GainCurrencyAmount(CurrencyType.CustomerPoints, points.IncomeAmount, Position);
                onNodeCompleted(NodeStatus.Success);
                return;
            default:
                onNodeCompleted(NodeStatus.Failure);
                return;
        }
    }

    public void Stop() { }

    private Vector3 Position => new(actor.CurrentPosition.CurrentValue, 0);

    private void PayCash(IEarnCashInteraction interaction)
    {
        var amount = interaction.IncomeAmount;
        currencyGain.GainCurrencyAmount(CurrencyType.Cash, amount, Position);
        if (interaction is IKitchenProvider && IsAnyActive())
            currencyGain.GainCurrencyAmount(CurrencyType.Cash, amount, Position + Vector3.UnitY);
    }

    private bool IsAnyActive()
    {
        foreach (var effect in doubleDiningCash)
            if (effect.IsActive.CurrentValue) return true;
        return false;
    }

    /// <summary>The double-dining-cash managers are those of the collection when the factory is made; later ones are not seen.</summary>
    public sealed class Factory : IFactory<IActorBlackboard, IActorStateProvider, EarnCashNode>
    {
        private readonly ICurrencyGainModifier _currencyGain;
        private readonly IFeatureUnlockProvider _componentBoosts;
        private readonly IProductivityProfileEventBus _productivity;
        private readonly IReadOnlyList<IManagerActiveEffectProvider> _doubleDiningCash;

        public Factory(ICurrencyGainModifier currencyGain, IFeatureUnlockCollectionProvider unlocks, IProductivityProfileEventBus productivity,
            IManagerCollectionProvider managers)
        {
            _currencyGain = currencyGain;
            _componentBoosts = unlocks[FeatureId.ComponentBoosts];
            _productivity = productivity;
            _doubleDiningCash = managers.All.Select(m => m.ActiveEffect)
                .Where(e => e.Effect == ManagerActiveEffect.DoubleDiningCash).ToArray<IManagerActiveEffectProvider>();
        }

        public EarnCashNode Create(IActorBlackboard blackboard, IActorStateProvider actor) =>
            new(blackboard, actor, _currencyGain, _componentBoosts, _productivity, _doubleDiningCash);
    }
}

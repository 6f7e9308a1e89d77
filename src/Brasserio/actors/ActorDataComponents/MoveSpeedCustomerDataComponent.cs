/*
 * Combines the customer boosts and card into one value with base 1 and recomputes the speed
 * whenever the total changes. A total of 1.2 makes the base class publish 1.2 times the table's
 * speed.
 */
using Brasserio.Features.Actors.Data;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using R3;

namespace Brasserio.Features.ActorDataComponents;

/// <summary>A guest walks faster or slower with the customer walk-speed boosts and card, taken as they are.</summary>
public sealed class MoveSpeedCustomerDataComponent : MoveSpeedDefaultDataComponent
{
    private readonly BoostableValue _walkSpeed;

    public MoveSpeedCustomerDataComponent(IActorData actorData, IBoostResolver boostResolver, ICardsCollectionProvider cards) : base(actorData)
    {
        _walkSpeed = new BoostableValue(1, [.. boostResolver.Get(BoostEffectType.CustomerWalkSpeed), cards[CardEffectType.WalkSpeedCustomer]])
            .AddTo(Disposer);
        // Subscribing delivers the current total at once, which calls GetBoostFactor, so
        // _walkSpeed has to be assigned first.
        _walkSpeed.TotalValue.Subscribe(this, static (_, component) => component.UpdateWalkSpeed()).AddTo(Disposer);
    }

    protected override float GetBoostFactor() => (float)_walkSpeed.TotalValue.CurrentValue;
}

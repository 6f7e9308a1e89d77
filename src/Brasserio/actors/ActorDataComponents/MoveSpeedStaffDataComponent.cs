using Brasserio.Features.Actors.Data;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.ActorDataComponents;

/// <summary>
/// Waiters and cleaners walk faster with their walk-speed boosts and card (a waiter also with the dining room's
/// work-speed boosts); every source only ever speeds them up. Other staff walk at the base speed.
/// </summary>
public sealed class MoveSpeedStaffDataComponent : MoveSpeedDefaultDataComponent
{
    private readonly BoostableValue _walkSpeed;

    public MoveSpeedStaffDataComponent(StaffType staffType, IActorData actorData, IBoostResolver boostResolver, ICardsCollectionProvider cards)
        : base(actorData)
    {
        StaffType = staffType;
        IBoostFactorProvider[] providers = staffType switch
        {
            StaffType.Cleaner => [.. boostResolver.Get(AreaType.Cleaning, BoostEffectType.EmployeeWalkSpeed), cards[CardEffectType.WalkSpeedCleaner]],
            StaffType.Waiter =>
            [
                .. boostResolver.Get(AreaType.Dining, BoostEffectType.EmployeeWalkSpeed), cards[CardEffectType.WalkSpeedWaiter],
                .. boostResolver.Get(AreaType.Dining, BoostEffectType.EmployeeSpeed),
            ],
            _ => [boostResolver.GetDefault()],
        };
        _walkSpeed = new BoostableValue(1, boostResolver.ToFactorType(providers, BoostFactorAdapter.FactorType.ForceIncrease)).AddTo(Disposer);
        _walkSpeed.TotalValue.Subscribe(this, static (_, component) => component.UpdateWalkSpeed()).AddTo(Disposer);
    }

    public StaffType StaffType { get; }

    protected override float GetBoostFactor() => (float)_walkSpeed.TotalValue.CurrentValue;
}

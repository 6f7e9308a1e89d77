using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Kitchen;

/// <summary>
/// The kitchen's cooking time and the cash a guest pays for the meal, read when the bill is settled. Upgrades raise
/// the income only; the cooking time changes with boosts and the kitchen's duration card alone.
/// </summary>
public sealed class KitchenRoomModel : RoomModel, IKitchenProvider, IEarnCashInteraction, IEarnCurrencyInteraction, IUpgradeableComponentEffectModifier
{
    private readonly BoostableValue _duration;
    private readonly BoostableValue _income;
    private readonly IAreaStaffProvider _staffProvider;

    public KitchenRoomModel(RoomServices services, IKitchenData data)
        : base(AreaType.Kitchen, services.Rooms, services.Unlocks, data, services.Components, services.Milestones, services.Power)
    {
        _staffProvider = services.Staff[StaffType.Chef];
        _income = new BoostableValue([.. services.Boosts.Get(AreaType.Kitchen, BoostEffectType.Income), services.Cards[CardEffectType.EarningsKitchen]]).AddTo(Disposer);
        _duration = new BoostableValue(services.BaseValues.GetBaseDurationSeconds(AreaType.Kitchen),
            [.. services.Boosts.Get(AreaType.Kitchen, BoostEffectType.EmployeeSpeed), services.Cards[CardEffectType.DurationKitchen]]).AddTo(Disposer);
        WireAreaEffects(UpdateAreaEffects, this, services.Effects, _staffProvider.HiredStaff.AsUnitObservable(), _duration.TotalValue.AsUnitObservable(),
            _income.TotalValue.AsUnitObservable());
    }

    public ReadOnlyReactiveProperty<double> DurationSeconds => _duration.TotalValue;
    public ReadOnlyReactiveProperty<double> IncomeAmount => _income.TotalValue;
    public double PermaBoostedIncomeAmount => _income.PermaBoostedValue.CurrentValue;
    double IEarnCurrencyInteraction.IncomeAmount => _income.TotalValue.CurrentValue;

    /// <summary>The chefs' capacity.</summary>
    public ReadOnlyReactiveProperty<int> MaxServableSlots => _staffProvider.TotalCapacity;

    public void SetValueFromUpgrades(double value) => _income.SetBaseValue(value);

    private void UpdateAreaEffects()
    {
        ClearAreaEffects();
        AddAreaEffect(AreaInformationType.Cash, _income.TotalValue.CurrentValue);
        AddAreaEffect(AreaInformationType.Time, _duration.TotalValue.CurrentValue);
        AddAreaEffect(AreaInformationType.Power, RequiredPower);
        AddAreaEffect(AreaInformationType.Customers, MaxServableSlots.CurrentValue);
    }
}

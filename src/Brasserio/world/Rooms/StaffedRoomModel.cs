using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Rooms;

/// <summary>
/// A room whose staff serve the guests: how long a service takes, what it pays, and how many guests the staff serve
/// at once. Its panel shows the time, the power and the guests, and the cash where the room's upgrades raise it.
/// </summary>
public abstract class StaffedRoomModel : RoomModel, IEarnCashInteraction, IEarnCurrencyInteraction, IUpgradeableComponentEffectModifier
{
    private readonly IAreaStaffProvider _staff;
    private readonly bool _showsCash;

    protected StaffedRoomModel(AreaType area, StaffType staff, RoomServices services, IUpgradeableComponentsData data, BoostableValue duration,
        BoostableValue income, bool showsCash)
        : base(area, services.Rooms, services.Unlocks, data, services.Components, services.Milestones, services.Power)
    {
        _staff = services.Staff[staff];
        _showsCash = showsCash;
        Duration = duration.AddTo(Disposer);
        Income = income.AddTo(Disposer);
        WireAreaEffects(UpdateAreaEffects, this, services.Effects, _staff.HiredStaff.AsUnitObservable(), Duration.TotalValue.AsUnitObservable(),
            Income.TotalValue.AsUnitObservable());
    }

    protected BoostableValue Duration { get; }
    protected BoostableValue Income { get; }

    public ReadOnlyReactiveProperty<double> DurationSeconds => Duration.TotalValue;
    public ReadOnlyReactiveProperty<double> IncomeAmount => Income.TotalValue;
    public double PermaBoostedIncomeAmount => Income.PermaBoostedValue.CurrentValue;
    double IEarnCurrencyInteraction.IncomeAmount => Income.TotalValue.CurrentValue;

    /// <summary>The staff's capacity.</summary>
    public ReadOnlyReactiveProperty<int> MaxServableSlots => _staff.TotalCapacity;

    public abstract void SetValueFromUpgrades(double value);

    private void UpdateAreaEffects()
    {
        ClearAreaEffects();
        if (_showsCash) AddAreaEffect(AreaInformationType.Cash, Income.TotalValue.CurrentValue);
        AddAreaEffect(AreaInformationType.Time, Duration.TotalValue.CurrentValue);
        AddAreaEffect(AreaInformationType.Power, RequiredPower);
        AddAreaEffect(AreaInformationType.Customers, MaxServableSlots.CurrentValue);
    }
}

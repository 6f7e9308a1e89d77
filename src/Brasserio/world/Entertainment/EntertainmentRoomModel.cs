using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Entertainment;

/// <summary>
/// Every entertainment room, told apart by its <see cref="EntertainmentArea"/>: a guest stays the room's time at a point and pays its income
/// once. The components raise the income; the time follows the staff-speed boosts and the room's duration card.
/// No card changes the income. How many guests fit at once is bounded by both the built points and the hired
/// entertainers' capacity.
/// </summary>
public sealed class EntertainmentRoomModel : RoomModel, IEntertainmentRoomProvider, IEarnCashInteraction, IUpgradeableComponentEffectModifier
{
    private readonly BoostableValue _duration;
    private readonly BoostableValue _income;
    private readonly IAreaStaffProvider _staffProvider;
    private readonly EntertainmentSlots _slots;

    public EntertainmentRoomModel(EntertainmentArea room, RoomServices services, IUpgradeableComponentsData data, IEntertainmentInteractionData interactions)
        : base(room.AreaType, services.Rooms, services.Unlocks, data, services.Components, services.Milestones, services.Power)
    {
        var area = room.AreaType;
        _staffProvider = services.Staff[area.ToStaffType()];
        _income = new BoostableValue(services.Boosts.Get(area, BoostEffectType.Income)).AddTo(Disposer);
        _duration = new BoostableValue(services.BaseValues.GetBaseDurationSeconds(area),
                [.. services.Boosts.Get(area, BoostEffectType.EmployeeSpeed), services.Cards[room.DurationCard]])
            .AddTo(Disposer);
        WireAreaEffects(UpdateAreaEffects, this, services.Effects, _staffProvider.TotalCapacity.AsUnitObservable(), _duration.TotalValue.AsUnitObservable(),
            _income.TotalValue.AsUnitObservable());
        // The points' resolver logs missing rows; the room then simply has no points to fill.
        var points = ComponentInteractionPoints.Components(this,
            ComponentInteractionPoints.IdsOrNone(() => interactions.InteractionIds, area, room.Points, null));
        _slots = new EntertainmentSlots(points.Select(p => p.IsUnlocked).ToArray(), MaxServableSlots).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> DurationSeconds => _duration.TotalValue;
    public ReadOnlyReactiveProperty<double> IncomeAmount => _income.TotalValue;
    public ReadOnlyReactiveProperty<int> MaxServableSlots => _staffProvider.TotalCapacity;
    public ReadOnlyReactiveProperty<int> MaxAvailableSlots => _slots.MaxAvailableSlots;
    public double PermaBoostedIncomeAmount => _income.PermaBoostedValue.CurrentValue;
    double IEarnCurrencyInteraction.IncomeAmount => _income.TotalValue.CurrentValue;

    public void SetValueFromUpgrades(double value) => _income.SetBaseValue(value);

    private void UpdateAreaEffects()
    {
        ClearAreaEffects();
        AddAreaEffect(AreaInformationType.Cash, _income.TotalValue.CurrentValue);
        AddAreaEffect(AreaInformationType.Power, RequiredPower);
        AddAreaEffect(AreaInformationType.Customers, MaxServableSlots.CurrentValue);
    }
}

using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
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

namespace Brasserio.Features.Delivery;

/// <summary>
/// The delivery room's time and cash per delivery, which it combines from its components itself: the cash
/// components add up to the income, the premium ones add to that sum and multiply it as well, and the duration
/// components take their share off the base time. A room with none of them keeps the defaults.
/// </summary>
public sealed class DeliveryRoomModel : RoomModel, IDeliveryProvider, IEarnCashInteraction
{
    private readonly BoostableValue _boostableDurationSeconds;
    private readonly BoostableValue _boostableIncomeAmount;
    private readonly double _baseDurationSeconds;

    public DeliveryRoomModel(RoomServices services, IDeliveryData data)
        : base(AreaType.Delivery, services.Rooms, services.Unlocks, data, services.Components, services.Milestones, services.Power)
    {
        var workers = services.Staff[AreaType.Delivery.ToStaffType()];
        _baseDurationSeconds = services.BaseValues.GetBaseDurationSeconds(AreaType.Delivery);
        _boostableIncomeAmount = new BoostableValue(services.Boosts.Get(AreaType.Delivery, BoostEffectType.Income)).AddTo(Disposer);
        _boostableDurationSeconds = new BoostableValue(_baseDurationSeconds, services.Boosts.Get(AreaType.Delivery, BoostEffectType.EmployeeSpeed)).AddTo(Disposer);

        FollowAreaEffects(UpdateAreaEffects, workers.HiredStaff.AsUnitObservable(), _boostableDurationSeconds.TotalValue.AsUnitObservable(),
            _boostableIncomeAmount.TotalValue.AsUnitObservable());

        var premium = Values(c => c.IsPremium);
        // Premium values count twice, on purpose: in the sum and in the multiplier.
        var income = Values(c => data.CashComponentIds.Contains(c.ComponentId)).Concat(premium).ToArray();
        Observable.Merge(income.Select(v => v.AsUnitObservable()))
            .Subscribe(_ => _boostableIncomeAmount.SetBaseValue(Sum(income) * (1 + Sum(premium))))
            .AddTo(Disposer);
        // Held at the rooms' shortest time: duration values of 1 or more together would make deliveries take none.
        var duration = Values(c => data.DurationComponentIds.Contains(c.ComponentId));
        Observable.Merge(duration.Select(v => v.AsUnitObservable()))
            .Subscribe(_ => _boostableDurationSeconds.SetBaseValue(UpgradedDuration.FromUpgrades(Sum(duration), _baseDurationSeconds)))
            .AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> DurationSeconds => _boostableDurationSeconds.TotalValue;
    public ReadOnlyReactiveProperty<double> IncomeAmount => _boostableIncomeAmount.TotalValue;
    public double PermaBoostedIncomeAmount => _boostableIncomeAmount.PermaBoostedValue.CurrentValue;
    double IEarnCurrencyInteraction.IncomeAmount => _boostableIncomeAmount.TotalValue.CurrentValue;

    private ReadOnlyReactiveProperty<double>[] Values(Func<IUpgradeableComponentModifier, bool> which) =>
        UpgradeableComponents.Values.Where(which).Select(c => c.CurrentValue).ToArray();

    private static double Sum(IEnumerable<ReadOnlyReactiveProperty<double>> values) => values.Sum(v => v.CurrentValue);

    private void UpdateAreaEffects()
    {
        ClearAreaEffects();
        AddAreaEffect(AreaInformationType.Cash, _boostableIncomeAmount.TotalValue.CurrentValue);
        AddAreaEffect(AreaInformationType.Time, _boostableDurationSeconds.TotalValue.CurrentValue);
        AddAreaEffect(AreaInformationType.Power, RequiredPower);
    }
}

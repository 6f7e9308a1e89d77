using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Boosts;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Parking;

/// <summary>
/// The car park. Three components speak for themselves: the slot component's value is the number of slots that
/// take cars, the barrier's shortens the wait at the gate, and the security's, where there is one, raises what a
/// parked car earns an hour. A car's request to pass the barrier becomes the signal that opens the gate.
/// </summary>
public sealed class ParkingModel : RoomModel, IParkingProvider, IParkingModifier
{
    private readonly ReactiveProperty<int> _unlockedSlots;
    private readonly ReactiveProperty<double> _durationSeconds;
    private readonly Subject<Unit> _onOpenBarrier;
    private readonly BoostableValue _boostableIncomeAmount;
    private readonly double _baseIncomeAmount;

    public ParkingModel(IParkingData data, IRoomsCollectionPersistence rooms, IRoomUnlockCollectionProvider unlocks, UpgradeableComponentsBuilder components,
        IFactory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider> milestones,
        IAreaBaseValuesData baseValues, IActorEventBus actorEvents, IBoostResolver boosts, IPowerConsumptionProvider power)
        : base(AreaType.Parking, rooms, unlocks, data, components, milestones, power)
    {
        _unlockedSlots = new ReactiveProperty<int>(0).AddTo(Disposer);
        _durationSeconds = new ReactiveProperty<double>(0).AddTo(Disposer);
        _onOpenBarrier = new Subject<Unit>().AddTo(Disposer);
        _baseIncomeAmount = baseValues.GetBaseIncomeAmount(AreaType.Parking);
        _boostableIncomeAmount = new BoostableValue(_baseIncomeAmount, boosts.Get(AreaType.Parking, BoostEffectType.Income)).AddTo(Disposer);
        BaseDurationSeconds = baseValues.GetBaseDurationSeconds(AreaType.Parking);

        FollowAreaEffects(UpdateAreaEffects, _unlockedSlots.AsUnitObservable(), _boostableIncomeAmount.TotalValue.AsUnitObservable(),
            _durationSeconds.AsUnitObservable());

        Required(data.ParkingSlotComponentId, "slot").CurrentValue.Subscribe(value => _unlockedSlots.Value = SlotsOf(value)).AddTo(Disposer);
        // Held at the rooms' shortest wait: a barrier value of 1 or more would give a wait of none or less.
        Required(data.BarrierComponentId, "barrier").CurrentValue
            .Subscribe(value => _durationSeconds.Value = UpgradedDuration.FromUpgrades(value, BaseDurationSeconds)).AddTo(Disposer);
        if (UpgradeableComponents.TryGetValue(data.SecurityComponentId, out var security))
            security.CurrentValue.Subscribe(value => _boostableIncomeAmount.SetBaseValue(_baseIncomeAmount + _baseIncomeAmount * value)).AddTo(Disposer);

        actorEvents.OnEvent.Where(e => e == ActorEvent.RequestBarrierPass).Subscribe(_onOpenBarrier, static (_, signal) => signal.OnNext(Unit.Default))
            .AddTo(Disposer);
    }

    public double BaseDurationSeconds { get; }
    public ReadOnlyReactiveProperty<double> IncomeAmount => _boostableIncomeAmount.TotalValue;
    public ReadOnlyReactiveProperty<int> UnlockedSlots => _unlockedSlots;
    public ReadOnlyReactiveProperty<double> DurationSeconds => _durationSeconds;
    public Observable<Unit> OnOpenBarrier => _onOpenBarrier;
    public double PermaBoostedIncomeAmount => _boostableIncomeAmount.PermaBoostedValue.CurrentValue;

    /// <summary>Slots are whole: a value of 3.9 opens 3.</summary>
    public static int SlotsOf(double slotComponentValue) => (int)slotComponentValue;

    private IUpgradeableComponentModifier Required(int id, string role) =>
        UpgradeableComponents.TryGetValue(id, out var component)
            ? component
            : throw new InvalidOperationException($"The parking has no {role} component (id {id}) at this tier.");

    private void UpdateAreaEffects()
    {
        ClearAreaEffects();
        AddAreaEffect(AreaInformationType.Cash, _boostableIncomeAmount.TotalValue.CurrentValue);
        AddAreaEffect(AreaInformationType.Time, _durationSeconds.Value);
        AddAreaEffect(AreaInformationType.Power, RequiredPower);
        AddAreaEffect(AreaInformationType.Cars, _unlockedSlots.Value);
    }
}

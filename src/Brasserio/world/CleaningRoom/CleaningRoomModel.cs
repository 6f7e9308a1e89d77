using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.GameTime;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.Throughput.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.CleaningRoom;

/// <summary>
/// The cleaning time, which upgrades shorten by a share (no boost or card touches it), and from it the tables the
/// hired cleaners clean in one shift, which the dining throughput reads. It earns nothing.
/// </summary>
public sealed class CleaningRoomModel : RoomModel, ICleaningRoomProvider, IUpgradeableComponentEffectModifier
{
    private readonly ICustomerThroughputData _walkTimes;
    private readonly IGameTimeProvider _gameTime;
    private readonly ReactiveProperty<double> _durationSeconds;
    private readonly ReactiveProperty<double> _tablesPerShift;
    private readonly IAreaStaffProvider _staffProvider;

    public CleaningRoomModel(IRoomsCollectionPersistence rooms, IRoomUnlockCollectionProvider unlocks, ICleaningRoomData data,
        UpgradeableComponentsBuilder components,
        IFactory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider> milestones,
        ICustomerThroughputData walkTimes, IGameTimeProvider gameTime, IAreaBaseValuesData baseValues, IAreaStaffCollectionProvider staff,
        IFactory<IAreaUpgradeableComponentsCollectionProvider, IUpgradeableComponentEffectModifier, UpgradeableComponentsEffectModel> effects,
        IPowerConsumptionProvider power)
        : base(AreaType.Cleaning, rooms, unlocks, data, components, milestones, power)
    {
        _walkTimes = walkTimes;
        _gameTime = gameTime;
        BaseDurationSeconds = baseValues.GetBaseDurationSeconds(AreaType.Cleaning);
        _durationSeconds = new ReactiveProperty<double>(BaseDurationSeconds).AddTo(Disposer);
        _tablesPerShift = new ReactiveProperty<double>(0).AddTo(Disposer);
        _staffProvider = staff[StaffType.Cleaner];
        WireAreaEffects(UpdateAreaEffects, this, effects, _staffProvider.HiredStaff.AsUnitObservable(), _durationSeconds.AsUnitObservable());
    }

    public double BaseDurationSeconds { get; }
    public ReadOnlyReactiveProperty<double> DurationSeconds => _durationSeconds;
    public ReadOnlyReactiveProperty<double> TablesPerShift => _tablesPerShift;

    public void SetValueFromUpgrades(double value) => _durationSeconds.Value = UpgradedDuration.FromUpgrades(value, BaseDurationSeconds);

    /// <summary>
    /// Shift length over the game minutes one table takes (cleaning plus walking), times the hired cleaners. A table
    /// that takes no game time at all (a clock that stands still) gives no figure rather than a division by zero.
    /// </summary>
    public static double GetTableCleaningCapacity(TimeSpan gameTimePerTable, ReadOnlyRange<float> shiftMinutes, int cleaners)
    {
        var minutesPerTable = gameTimePerTable.TotalMinutes;
        if (!(minutesPerTable > 0)) return 0;
        return (shiftMinutes.To - shiftMinutes.From) / minutesPerTable * cleaners;
    }

    private void UpdateAreaEffects()
    {
        ClearAreaEffects();
        AddAreaEffect(AreaInformationType.Time, _durationSeconds.Value);
        AddAreaEffect(AreaInformationType.Power, RequiredPower);
        _tablesPerShift.Value = GetTableCleaningCapacity(_gameTime.RealTimeToGameTime(_durationSeconds.Value + _walkTimes.CleanerWalkTimeSeconds),
            _staffProvider.ShiftRangeMinutes, _staffProvider.HiredStaff.CurrentValue);
        AddAreaEffect(AreaInformationType.Tables, _tablesPerShift.Value);
    }
}

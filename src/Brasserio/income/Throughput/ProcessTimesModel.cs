/*
 * Adds up the seconds of a guest visit from parking, table, kitchen, waiter and walking times. The
 * constructor resolves the rooms and staff, wraps the two walk times in boostable values and
 * merges the inputs' changes into OnRequestUpdate. Nothing is cached: the two process time methods
 * read the current values on each call, and the entertainment time builds on the dining time of
 * slot 1. CustomerThroughputModel reacts to the signal by updating the area models, which then
 * call back into these methods.
 */
using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Idle;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Parking;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Throughput.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Throughput;

/// <summary>
/// How long one guest visit takes from the rooms' and tables' current durations. A slot beyond the hired chefs or
/// waiters waits one more cooking or one more walk per missing member.
/// </summary>
public sealed class ProcessTimesModel : AbstractDisposableFeature, IProcessTimesProvider
{
    private readonly IRoomCollectionProvider _rooms;
    private readonly ITableCollectionProvider _tables;
    private readonly IKitchenProvider _kitchen;
    private readonly IParkingProvider? _parking;
    private readonly IAreaStaffProvider _waiters;
    private readonly IAreaStaffProvider _chefs;
    private readonly ICustomerThroughputData _walkTimes;
    private readonly ICustomerSpawnerData _spawner;
    private readonly BoostableValue _waiterWalkTime;
    private readonly BoostableValue _customerWalkTime;

    public ProcessTimesModel(IRoomCollectionProvider rooms, ITableCollectionProvider tables, IAreaStaffCollectionProvider staff,
        ICustomerThroughputData walkTimes, ICustomerSpawnerData spawner, IBoostResolver boosts, ICardsCollectionProvider cards)
    {
        _rooms = rooms;
        _tables = tables;
        _walkTimes = walkTimes;
        _spawner = spawner;
        _kitchen = (IKitchenProvider)rooms[AreaType.Kitchen];
        // A restaurant whose car park is not in the world yet has no parking time.
        _parking = rooms.TryGetRoomProvider(AreaType.Parking, out var parking) ? (IParkingProvider)parking : null;
        _waiters = staff[StaffType.Waiter];
        _chefs = staff[StaffType.Chef];
        // Shared by the boosts and cards below, so that a speed gain shortens the walk times.
        const BoostFactorAdapter.FactorType decrease = BoostFactorAdapter.FactorType.ForceDecrease;
        // The base time is passed as a plain number, so it stays what the data held at
        // construction; only boosts and cards move the total afterwards.
        _waiterWalkTime = new BoostableValue(walkTimes.WaiterWalkTimeSeconds,
        [
            .. boosts.Get(AreaType.Dining, BoostEffectType.EmployeeSpeed, decrease),
            .. boosts.Get(AreaType.Dining, BoostEffectType.EmployeeWalkSpeed, decrease),
            .. boosts.ToFactorType([cards[CardEffectType.WalkSpeedWaiter]], decrease),
        ]).AddTo(Disposer);
        _customerWalkTime = new BoostableValue(walkTimes.CustomerWalkTimeSeconds,
        [
            .. boosts.Get(AreaType.Dining, BoostEffectType.CustomerWalkSpeed, decrease),
            .. boosts.ToFactorType([cards[CardEffectType.WalkSpeedCustomer]], decrease),
        ]).AddTo(Disposer);

        // The kitchen's and the car park's times count too: a cooking boost must move the rates at once.
        Observable<Unit>[] inputs =
        [
            .. tables.All.Select(t => t.DurationSeconds.Skip(1).AsUnitObservable()),
            _waiters.HiredStaff.Skip(1).AsUnitObservable(),
            _chefs.HiredStaff.Skip(1).AsUnitObservable(),
            _waiterWalkTime.TotalValue.Skip(1).AsUnitObservable(),
            _customerWalkTime.TotalValue.Skip(1).AsUnitObservable(),
            _kitchen.DurationSeconds.Skip(1).AsUnitObservable(),
            .. _parking is null ? [] : new[] { _parking.DurationSeconds.Skip(1).AsUnitObservable() },
        ];
        // An entertainment room's own duration is not among these inputs; AreaThroughputModel
        // watches it for its room.
        OnRequestUpdate = inputs.Merge();
    }

    public Observable<Unit> OnRequestUpdate { get; }

    public double WaiterWalkTimeSeconds => _waiterWalkTime.TotalValue.CurrentValue;
    public double CustomerWalkTimeSeconds => _customerWalkTime.TotalValue.CurrentValue;

    public double GetCustomerProcessTimeSeconds(AreaType areaType)
    {
        // Checked before the lookup, so another area fails with a clear message rather than at the
        // cast.
        if (!areaType.IsEntertainmentArea())
            throw new ArgumentOutOfRangeException(nameof(areaType), areaType, "Only the entertainment rooms have a customer process time.");
        var room = (IEntertainmentProvider)_rooms[areaType];
        // Slot 1 is the least delayed one: a single chef and a single waiter already spare it the
        // waiting. The walk to the room is scaled by the customer walk factor, so the same boosts
        // shorten it.
        return GetDiningProcessTimeSeconds(1)
               + _walkTimes.GetRelativeCustomerWalkTimeSeconds(areaType) * _customerWalkTime.TotalFactor.CurrentValue
               + room.DurationSeconds.CurrentValue;
    }

    /// <summary>
    /// Expects a 1-based slot. Higher slots take longer once they exceed the staff, which is why
    /// DiningThroughputModel sums the rate slot by slot.
    /// </summary>
    public double GetDiningProcessTimeSeconds(int tableSlot)
    {
        if (_tables.All.Count == 0) throw new InvalidOperationException("A dining process time needs at least one table in the restaurant.");
        // With 3 chefs and 10 s of cooking, slot 3 takes 10 s and slot 5 takes 10 * (2 + 1) = 30
        // s. With no chef at all slot 1 still counts two cookings, so the time stays finite.
        var kitchen = _kitchen.DurationSeconds.CurrentValue * (Math.Max(0, tableSlot - _chefs.HiredStaff.CurrentValue) + 1);
        var service = _waiterWalkTime.TotalValue.CurrentValue * (Math.Max(0, tableSlot - _waiters.HiredStaff.CurrentValue) + 1);
        // Weighted by the vehicle share, so it is an average over guests: 20 s of parking at a
        // share of 0.25 adds 5 s to each visit.
        var parking = _parking is null ? 0 : _parking.DurationSeconds.CurrentValue * _spawner.VehicleSpawnPercentage;
        // The first table's duration stands for whichever slot is asked for; the slot number only
        // affects the kitchen and service terms.
        return parking + _tables.All[0].DurationSeconds.CurrentValue + kitchen + service + _customerWalkTime.TotalValue.CurrentValue;
    }
}

/*
 * Turns the number of hired hosts and the lobby's duration into a rate, held under both the bound
 * handed in and the current spawn rate. CustomerThroughputModel listens to OnRequestUpdate, calls
 * Update to recompute, and then SetMaxCustomersPerSecond with the bound shared with dining. Both
 * methods read the spawn rate afresh, so its limit holds whichever of them ran last.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Lobby;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Throughput;

/// <summary>The guests the hosts welcome over the lobby's open share of the day, never more than the spawning brings.</summary>
public sealed class LobbyThroughputModel : AbstractDisposableFeature, IAreaThroughputProvider
{
    private const double MinutesPerDay = 1440;

    private readonly ILobbyProvider _lobby;
    private readonly IAreaStaffProvider _hosts;
    private readonly IIdleCustomerSpawnRateProvider _spawnRate;
    private readonly double _openShare;
    private readonly ReactiveProperty<double> _customersPerSecond = new(0);
    private double _max;

    public LobbyThroughputModel(IRoomCollectionProvider rooms, IAreaStaffCollectionProvider staff, IIdleCustomerSpawnRateProvider spawnRate,
        IBusinessHoursCollectionProvider hours)
    {
        _lobby = (ILobbyProvider)rooms[AreaType.Lobby];
        _hosts = staff[StaffType.Host];
        _spawnRate = spawnRate;
        _openShare = hours[AreaType.Lobby].OpenMinutes / MinutesPerDay;
        // Only a starting value; Update and SetMaxCustomersPerSecond each replace it.
        _max = spawnRate.CustomersPerSecond.CurrentValue;
        _customersPerSecond.AddTo(Disposer);
        // Skip(1) drops the value a reactive property replays on subscribing, so only later
        // changes ask for an update.
        OnRequestUpdate = Observable.Merge(_lobby.DurationSeconds.Skip(1).AsUnitObservable(), _hosts.HiredStaff.Skip(1).AsUnitObservable(),
            spawnRate.CustomersPerSecond.Skip(1).AsUnitObservable());
    }

    public AreaType AreaType => AreaType.Lobby;
    public ReadOnlyReactiveProperty<double> CustomersPerSecond => _customersPerSecond;
    public Observable<Unit> OnRequestUpdate { get; }
    public double MaxCustomersPerSecond => _max;

    public void Update(double maxCustomersPerSecond)
    {
        _max = Math.Min(maxCustomersPerSecond, _spawnRate.CustomersPerSecond.CurrentValue);
        _customersPerSecond.Value = Math.Min(Capacity(), _max);
    }

    public void SetMaxCustomersPerSecond(double value)
    {
        _max = Math.Min(value, _spawnRate.CustomersPerSecond.CurrentValue);
        _customersPerSecond.Value = Math.Min(_customersPerSecond.Value, _max);
    }

    private double Capacity()
    {
        var duration = _lobby.DurationSeconds.CurrentValue;
        // With 2 hosts, a duration of 10 s and half the day open this gives 0.5 * (2 / 10) = 0.1
        // guests per second. A duration of 0 or less gives 0 instead of an infinite or negative
        // rate.
        return duration > 0 ? _openShare * (_hosts.HiredStaff.CurrentValue / duration) : 0;
    }
}

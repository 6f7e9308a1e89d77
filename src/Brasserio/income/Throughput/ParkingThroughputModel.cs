using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.GameTime;
using Brasserio.Features.Parking;
using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Throughput;

/// <summary>
/// The cars the open slots take over the car park's whole open hours. Bounded by the spawn rate as it stood when
/// the scope started, never by the lobby and dining rooms.
/// </summary>
public sealed class ParkingThroughputModel : AbstractDisposableFeature, IAreaThroughputProvider
{
    private const int MinutesPerDay = 1440;

    private readonly IParkingProvider? _parking;
    private readonly ICustomerThroughputData _data;
    private readonly ICustomerSpawnerData _spawner;
    private readonly IGameTimeProvider _gameTime;
    private readonly int _openHours;
    private readonly IIdleCustomerSpawnRateProvider _spawnRate;
    private double _max;
    private readonly ReactiveProperty<double> _customersPerSecond = new(0);

    public ParkingThroughputModel(ICustomerThroughputData data, ICustomerSpawnerData spawner, IRoomCollectionProvider rooms, IGameTimeProvider gameTime,
        IIdleCustomerSpawnRateProvider spawnRate, IBusinessHoursCollectionProvider hours)
    {
        _data = data;
        _spawner = spawner;
        _gameTime = gameTime;
        _customersPerSecond.AddTo(Disposer);
        _spawnRate = spawnRate;
        _max = spawnRate.CustomersPerSecond.CurrentValue;
        // A car park that is not in the world yet takes no car.
        if (rooms.TryGetRoomProvider(AreaType.Parking, out var parking))
        {
            _parking = (IParkingProvider)parking;
            _openHours = hours[AreaType.Parking].OpenMinutes / 60;
        }
        OnRequestUpdate = _parking is null
            ? Observable.Empty<Unit>()
            : Observable.Merge(_parking.UnlockedSlots.Skip(1).AsUnitObservable(), _parking.DurationSeconds.Skip(1).AsUnitObservable(),
                spawnRate.CustomersPerSecond.Skip(1).AsUnitObservable());
    }

    public AreaType AreaType => AreaType.Parking;
    public ReadOnlyReactiveProperty<double> CustomersPerSecond => _customersPerSecond;
    public Observable<Unit> OnRequestUpdate { get; }
    public double MaxCustomersPerSecond => _max;

    public void Update(double maxCustomersPerSecond)
    {
        // The spawning sets its interval when the scope starts, after this model is built: until then the rate is 0,
        // and a bound taken then would keep the car park empty for good. The first real rate is the one it keeps.
        if (_max == 0) _max = _spawnRate.CustomersPerSecond.CurrentValue;
        _customersPerSecond.Value = Math.Min(Capacity(), _max);
    }

    public void SetMaxCustomersPerSecond(double value) => _customersPerSecond.Value = Math.Min(_customersPerSecond.Value, _max);

    private double Capacity()
    {
        if (_parking is null) return 0;
        var daySeconds = _gameTime.GameTimeToRealTime(MinutesPerDay).TotalSeconds;
        if (!(daySeconds > 0)) return 0;
        return _data.ParkingSlotsFactor * _parking.UnlockedSlots.CurrentValue * _openHours / daySeconds * _spawner.VehicleSpawnPercentage;
    }
}

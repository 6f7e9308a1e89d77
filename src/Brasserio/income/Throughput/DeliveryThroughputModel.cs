using Brasserio.Features.AreaStaff;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Delivery;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Throughput;

/// <summary>The deliveries the workers cook, outside the lobby and dining bound.</summary>
public sealed class DeliveryThroughputModel : AbstractDisposableFeature, IAreaThroughputProvider
{
    public const double MaxCustomersPerSecond = double.MaxValue;

    private readonly IDeliveryProvider? _delivery;
    private readonly IAreaStaffProvider? _workers;
    private readonly int _openHours;
    private readonly ReactiveProperty<double> _customersPerSecond = new(0);

    public DeliveryThroughputModel(IRoomCollectionProvider rooms, IBusinessHoursCollectionProvider hours, IAreaStaffCollectionProvider staff)
    {
        _customersPerSecond.AddTo(Disposer);
        // A delivery room that is not in the world yet cooks nothing.
        if (rooms.TryGetRoomProvider(AreaType.Delivery, out var delivery))
        {
            _delivery = (IDeliveryProvider)delivery;
            _workers = staff[StaffType.DeliveryWorker];
            _openHours = hours[AreaType.Delivery].OpenMinutes / 60;
        }
        OnRequestUpdate = _delivery is null || _workers is null
            ? Observable.Empty<Unit>()
            : Observable.Merge(_workers.HiredStaff.Skip(1).AsUnitObservable(), _delivery.DurationSeconds.Skip(1).AsUnitObservable());
    }

    public AreaType AreaType => AreaType.Delivery;
    public ReadOnlyReactiveProperty<double> CustomersPerSecond => _customersPerSecond;
    public Observable<Unit> OnRequestUpdate { get; }

    public void Update(double maxCustomersPerSecond) => _customersPerSecond.Value = Math.Min(Capacity(), MaxCustomersPerSecond);

    public void SetMaxCustomersPerSecond(double value)
    {
    }

    private double Capacity()
    {
        // An area open less than a whole hour delivers nothing.
        if (_delivery is null || _workers is null || _openHours < 1) return 0;
        // Held at the rooms' shortest service time, so a duration upgraded to nothing never makes the rate infinite or negative.
        var duration = Math.Max(UpgradedDuration.MinimumSeconds, _delivery.DurationSeconds.CurrentValue);
        return _workers.HiredStaff.CurrentValue / duration;
    }
}

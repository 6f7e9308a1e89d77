/*
 * Works out one entertainment room's rate from its slots, the length of a visit and a contribution
 * factor, then holds it under a bound handed in from outside. The model does not recompute by
 * itself: OnRequestUpdate only signals that slots or duration moved, and CustomerThroughputModel
 * answers by calling Update. Update replaces the bound and recomputes, while
 * SetMaxCustomersPerSecond only cuts the value already there.
 */
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Throughput;

/// <summary>The guests an entertainment room's available points take, over the visit's process time and the room's open share of the day.</summary>
public sealed class AreaThroughputModel : AbstractDisposableFeature, IAreaThroughputProvider
{
    private const double MinutesPerDay = 1440;

    private readonly IEntertainmentProvider _room;
    private readonly IIdleConstraintsData _constraints;
    private readonly IProcessTimesProvider _processTimes;
    private readonly double _openShare;
    private readonly ReactiveProperty<double> _customersPerSecond = new(0);
    private double _max = double.MaxValue;

    public AreaThroughputModel(AreaType areaType, IIdleConstraintsData constraints, IProcessTimesProvider processTimes, IRoomCollectionProvider rooms,
        IBusinessHoursCollectionProvider hours)
    {
        AreaType = areaType;
        _constraints = constraints;
        _processTimes = processTimes;
        _room = (IEntertainmentProvider)rooms[areaType];
        // Dividing by a double keeps the fraction: 720 open minutes give 0.5. It is read once, so
        // the share stays fixed for this model's lifetime.
        _openShare = hours[areaType].OpenMinutes / MinutesPerDay;
        _customersPerSecond.AddTo(Disposer);
        OnRequestUpdate = Observable.Merge(_room.MaxAvailableSlots.Skip(1).AsUnitObservable(), _room.DurationSeconds.Skip(1).AsUnitObservable());
    }

    public AreaType AreaType { get; }
    public ReadOnlyReactiveProperty<double> CustomersPerSecond => _customersPerSecond;
    public Observable<Unit> OnRequestUpdate { get; }
    public double MaxCustomersPerSecond => _max;

    public void Update(double maxCustomersPerSecond)
    {
        _max = maxCustomersPerSecond;
        _customersPerSecond.Value = Math.Min(Capacity(), _max);
    }

    public void SetMaxCustomersPerSecond(double value)
    {
        _max = value;
        // A raised bound cannot lift the rate here; that takes Update.
        _customersPerSecond.Value = Math.Min(_customersPerSecond.Value, _max);
    }

    private double Capacity()
    {
        var slots = _room.MaxAvailableSlots.CurrentValue;
        // Without slots neither the process time nor the factor is looked up, so a missing factor
        // row cannot fail here.
        if (slots == 0) return 0;
        // For example, 6 slots, a 120 s visit, factor 0.5 and share 0.5 give 6 / 120 * 0.5 * 0.5 =
        // 0.0125 guests per second.
        return slots / _processTimes.GetCustomerProcessTimeSeconds(AreaType) * _constraints.GetAreaContributionFactor(AreaType) * _openShare;
    }
}

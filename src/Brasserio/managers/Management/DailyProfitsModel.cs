/*
 * Keeps five per-day numbers as reactive values: a writer goes through the setters, and readers
 * subscribe to the read-only views of the same properties. The total has its own setter and is not
 * summed from the incomes here, so whoever changes an income must also set the total for the two
 * to agree. Only the profitable flag is derived.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Management;

/// <summary>Holds the day's figures that the statistics model writes; nothing here is stored.</summary>
public sealed class DailyProfitsModel : AbstractDisposableFeature, IDailyProfitsModifier
{
    private readonly ReactiveProperty<double> _restaurant = new(0);
    private readonly ReactiveProperty<double> _service = new(0);
    private readonly ReactiveProperty<double> _parking = new(0);
    private readonly ReactiveProperty<double> _delivery = new(0);
    private readonly ReactiveProperty<double> _dailyProfits = new(0);

    public DailyProfitsModel()
    {
        Disposable.Combine(_restaurant, _service, _parking, _delivery, _dailyProfits).AddTo(Disposer);
        // Strictly above zero: a total of 0 or -5 gives false, 0.01 gives true. It follows the
        // total alone, so setting an income does not move it.
        IsProfitable = _dailyProfits.Select(static profits => profits > 0).ToReadOnlyReactiveProperty(false).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> RestaurantProfitsPerDay => _restaurant;
    public ReadOnlyReactiveProperty<double> ServiceProfitsPerDay => _service;
    public ReadOnlyReactiveProperty<double> ParkingProfitsPerDay => _parking;
    public ReadOnlyReactiveProperty<double> DeliveryProfitsPerDay => _delivery;
    public ReadOnlyReactiveProperty<double> DailyProfits => _dailyProfits;
    public ReadOnlyReactiveProperty<bool> IsProfitable { get; }

    public void SetRestaurantProfitsPerDay(double value) => _restaurant.Value = value;
    public void SetServiceProfitsPerDay(double value) => _service.Value = value;
    public void SetParkingProfitsPerDay(double value) => _parking.Value = value;
    public void SetDailyProfits(double value) => _dailyProfits.Value = value;
    public void SetDeliveryProfitsPerDay(double value) => _delivery.Value = value;
}

using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.GameTime;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Throughput;

/// <summary>
/// The guests one game day of spawning brings in: the guest-receiving span over the game length of one spawn interval.
/// Follows the interval only; the span is fixed for the scope.
/// </summary>
public sealed class IdleCustomerSpawnRateModel : AbstractDisposableFeature, IIdleCustomerSpawnRateProvider
{
    private const int MinutesPerDay = 1440;

    private readonly ReactiveProperty<double> _customersPerDay = new(0);
    private readonly ReactiveProperty<double> _customersPerSecond = new(0);
    private readonly IRestaurantBusinessHoursProvider _hours;
    private readonly IGameTimeProvider _gameTime;

    public IdleCustomerSpawnRateModel(ICustomerSpawnStrategy spawnStrategy, IRestaurantBusinessHoursProvider hours, IGameTimeProvider gameTime)
    {
        _hours = hours;
        _gameTime = gameTime;
        _customersPerDay.AddTo(Disposer);
        _customersPerSecond.AddTo(Disposer);
        spawnStrategy.SpawnIntervalSeconds.Subscribe(this, static (interval, model) => model.Update(interval)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> CustomersPerSecond => _customersPerSecond;
    public ReadOnlyReactiveProperty<double> CustomersPerDay => _customersPerDay;

    private void Update(double intervalSeconds)
    {
        var intervalMinutes = _gameTime.RealTimeToGameTime(intervalSeconds).TotalMinutes;
        var span = _hours.CanReceiveGuestsMinutes;
        // An interval of no game time (no spawning set up, or a clock that stands still) brings nobody rather than infinitely many.
        var perDay = intervalMinutes > 0 ? (double)(span.To - span.From) / intervalMinutes : 0;
        var daySeconds = _gameTime.GameTimeToRealTime(MinutesPerDay).TotalSeconds;
        _customersPerDay.Value = perDay;
        _customersPerSecond.Value = daySeconds > 0 ? perDay / daySeconds : 0;
    }
}

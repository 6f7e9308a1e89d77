/*
 * Gathers the rates of all earning areas into one list and keeps their sum and the day's earnings
 * current. The constructor completes the list first, from the injected rates, one delivery rate
 * and one rate per entertainment room, and only then subscribes. From then on a change of any
 * single rate runs Update, which sums the whole list again.
 */
using Brasserio.Features.BusinessHours;
using Brasserio.Features.GameTime;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>
/// The restaurant's idle cash per second: the sum of every bound area rate, the delivery room's and each entertainment
/// room's, unboosted; and what one business day of it earns.
/// </summary>
public sealed class IdleCashModel : AbstractDisposableFeature, IIdleCashProvider, IDebugIdleCashProvider
{
    private readonly List<IIdleCashPerSecondProvider> _providers;
    private readonly Dictionary<AreaType, IIdleCashPerSecondProvider> _entertainment = new(EnumEquality<AreaType>.Instance);
    private readonly IIdleCashPerSecondProvider _delivery;
    private readonly ReactiveProperty<double> _idleCashPerSecond = new(0);
    private readonly ReactiveProperty<double> _dailyIncomeAmount = new(0);
    private readonly ILogger _logger;

    public IdleCashModel(IEnumerable<IIdleCashPerSecondProvider> providers, IRoomCollectionProvider rooms, IRestaurantBusinessHoursProvider hours,
        IGameTimeProvider gameTime, IFactory<DefaultIdleCashModel> zero, IFactory<DeliveryIdleCashModel> delivery,
        IFactory<AreaType, EntertainmentIdleCashModel> entertainment, ILogger logger)
    {
        _logger = logger;
        _idleCashPerSecond.AddTo(Disposer);
        _dailyIncomeAmount.AddTo(Disposer);
        // A list of its own, since the delivery and entertainment rates are appended below.
        _providers = providers.ToList();
        IIdleCashPerSecondProvider none = zero.Create();
        _delivery = rooms.SupportedRooms.Contains(AreaType.Delivery) ? delivery.Create() : none;
        _providers.Add(_delivery);
        foreach (var (area, _) in rooms.RoomProviders)
        {
            if (!area.IsEntertainmentArea()) continue;
            var model = entertainment.Create(area);
            _entertainment.Add(area, model);
            _providers.Add(model);
        }
        // Computed once: a later change of the opening hours does not reach the daily income.
        var daySeconds = gameTime.GameTimeToRealTime(hours.OpenMinutes).TotalSeconds;
        // This must follow the last Add, because a rate added later would be summed but its
        // changes would not trigger an update. Each rate replays its value on subscription, so
        // both totals are filled in when the constructor returns.
        _providers.Select(p => p.IdleGainPerSecond.AsUnitObservable()).Merge()
            .Subscribe(this, (_, model) => model.Update(daySeconds)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> IdleCashPerSecond => _idleCashPerSecond;
    public ReadOnlyReactiveProperty<double> DailyIncomeAmount => _dailyIncomeAmount;

    /// <summary>Every rate summed, in list order.</summary>
    public IReadOnlyList<IIdleCashPerSecondProvider> Providers => _providers;

    public IIdleCashPerSecondProvider GetEntertainmentIdleCashPerSecond(AreaType areaType) =>
        _entertainment.TryGetValue(areaType, out var model)
            ? model
            : throw new KeyNotFoundException($"The restaurant has no entertainment room's idle cash for {areaType}.");

    public IIdleCashPerSecondProvider GetDeliverydleCashPerSecond() => _delivery;

    public string ToCsvString() => IdleGainReport.ToCsv("Total Cash /s", _idleCashPerSecond.Value, _dailyIncomeAmount.Value, _providers);

    public void LogDebugInfo() => _logger.Log(LogLevel.Trace, "[IdleCash] " +
        IdleGainReport.ToText("--- IDLE CASH DEBUG INFO ---", _idleCashPerSecond.Value, _dailyIncomeAmount.Value, _providers));

    /// <summary>
    /// Sums from scratch instead of adding differences, so rounding errors do not pile up. Rates of
    /// 2, 0.5 and 1.5 give 4 per second, and 2400 for a day of 600 real seconds.
    /// </summary>
    private void Update(double daySeconds)
    {
        var sum = 0d;
        foreach (var provider in _providers) sum += provider.IdleGainPerSecond.CurrentValue;
        // Set before the daily income, so a subscriber to this rate still reads the previous daily
        // figure.
        _idleCashPerSecond.Value = sum;
        _dailyIncomeAmount.Value = daySeconds * sum;
    }
}

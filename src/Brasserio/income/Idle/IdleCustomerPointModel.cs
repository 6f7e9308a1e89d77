/*
 * Adds up the idle customer point rates of the bound providers and derives a daily amount from the
 * sum. The constructor subscribes to each rate and to the unlock state, and any change makes
 * Update recompute both figures from the current values.
 */
using Brasserio.Features.BusinessHours;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameTime;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>The restaurant's idle customer points: none while the component boosts are locked, else every bound rate summed.</summary>
public sealed class IdleCustomerPointModel : AbstractDisposableFeature, IIdleCustomerPointProvider, IDebugIdleCustomerPointProvider
{
    private readonly IIdleCustomerPointsPerSecondProvider[] _providers;
    private readonly IFeatureUnlockProvider _componentBoosts;
    private readonly ReactiveProperty<double> _perSecond = new(0);
    private readonly ReactiveProperty<double> _daily = new(0);
    private readonly ILogger _logger;

    public IdleCustomerPointModel(IEnumerable<IIdleCustomerPointsPerSecondProvider> providers, IFeatureUnlockCollectionProvider features,
        IRestaurantBusinessHoursProvider hours, IGameTimeProvider gameTime, ILogger logger)
    {
        _logger = logger;
        _perSecond.AddTo(Disposer);
        _daily.AddTo(Disposer);
        // Copied once, so the subscription, the sum and the reports work on the same instances.
        _providers = providers.ToArray();
        _componentBoosts = features[FeatureId.ComponentBoosts];
        // Read once at construction and reused by each later update.
        var daySeconds = gameTime.GameTimeToRealTime(hours.OpenMinutes).TotalSeconds;
        // Subscribing delivers the current values at once, so the fields Update reads must be set
        // before this.
        _providers.Select(p => p.IdleGainPerSecond.AsUnitObservable()).Append(_componentBoosts.IsUnlocked.AsUnitObservable()).Merge()
            .Subscribe(this, (_, model) => model.Update(daySeconds)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> IdleCustomerPointsPerSecond => _perSecond;
    public ReadOnlyReactiveProperty<double> DailyIncomeAmount => _daily;

    public string ToCsvString() => IdleGainReport.ToCsv("Total Points /s", _perSecond.Value, _daily.Value, _providers);

    public void LogDebugInfo() => _logger.Log(LogLevel.Trace, "[IdleCustomerPoints] " +
        IdleGainReport.ToText("--- IDLE CUSTOMER POINT DEBUG INFO ---", _perSecond.Value, _daily.Value, _providers));

    private void Update(double daySeconds)
    {
        // The reports still list the providers' own rates while these totals are zero.
        if (!_componentBoosts.IsUnlocked.CurrentValue)
        {
            _perSecond.Value = 0;
            _daily.Value = 0;
            return;
        }
        var sum = 0d;
        foreach (var provider in _providers) sum += provider.IdleGainPerSecond.CurrentValue;
        _perSecond.Value = sum;
        // Only the daily figure is cut to whole points: 150 seconds at 0.25 give 37.5, stored as
        // 37.
        _daily.Value = Math.Floor(daySeconds * sum);
    }
}

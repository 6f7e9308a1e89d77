/*
 * Publishes the id and remaining time of one running delivery, picked from the whole upgrade
 * collection. Initialize subscribes to each delivery's running flag; every change makes Choose
 * pick again and point a single time subscription at the winner. Nothing is followed until
 * Initialize has run.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>
/// Follows the running delivery that ends first. It chooses again only when a delivery starts or ends,
/// not while the times run down.
/// </summary>
public sealed class ComponentUpgradeTimerAggregationModel : AbstractDisposableFeature, IComponentUpgradeTimerAggregationProvider, IInitializable
{
    private readonly IComponentBoostUpgradeCollectionProvider _upgrades;
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<double> _timeRemainingSeconds = new(0);
    /// <summary>
    /// The enum needs its namespace here, since the property ComponentBoostId hides its plain name
    /// in expressions.
    /// </summary>
    private readonly ReactiveProperty<ComponentBoostId> _componentBoostId = new(ComponentBoosts.ComponentBoostId.None, EnumEquality<ComponentBoostId>.Instance);
    /// <summary>
    /// Holds one subscription at a time: assigning a new one disposes the previous, so two
    /// deliveries cannot both write the time.
    /// </summary>
    private readonly SerialDisposable _time = new();

    public ComponentUpgradeTimerAggregationModel(IComponentBoostUpgradeCollectionProvider upgrades)
    {
        _upgrades = upgrades;
        foreach (var disposable in new IDisposable[] { _isActive, _timeRemainingSeconds, _componentBoostId, _time }) disposable.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ReadOnlyReactiveProperty<double> TimeRemainingSeconds => _timeRemainingSeconds;
    public ReadOnlyReactiveProperty<ComponentBoostId> ComponentBoostId => _componentBoostId;

    public void Initialize()
    {
        // Subscribing emits the current flag at once, so a delivery already running is picked up
        // here.
        foreach (var upgrade in _upgrades.All) upgrade.IsUpgrading.Subscribe(_ => Choose()).AddTo(Disposer);
    }

    private void Choose()
    {
        // With 90 and 30 seconds left the second wins, and equal ticking keeps that order until a
        // start or end.
        var running = _upgrades.All.Where(u => u.IsUpgrading.CurrentValue).ToList();
        _isActive.Value = running.Count > 0;
        // OrderBy is stable: of two ending together, the earlier record is shown.
        var first = running.OrderBy(u => u.TimeRemainingSeconds.CurrentValue).FirstOrDefault();
        if (first is null)
        {
            // Dropped before the zero is written, so the old delivery cannot overwrite it.
            _time.Disposable = null;
            _timeRemainingSeconds.Value = 0;
            return;
        }
        _componentBoostId.Value = first.BoostId;
        _time.Disposable = first.TimeRemainingSeconds.Subscribe(seconds => _timeRemainingSeconds.Value = seconds);
    }
}

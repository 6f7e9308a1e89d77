using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.SteppedOffers;

/// <summary>
/// One step of a stepped offer: its package on a countdown that starts when its popup first shows it. The record keeps
/// when it was shown, not when it ends, so the countdown runs on while the game is closed. Only a running step ticks.
/// </summary>
public abstract class OfferStepModel : AbstractDisposableFeature, IOfferStepModifier
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(1);

    private readonly ITimeService _time;
    private readonly TimeProvider _clock;
    private readonly IIapPackageProvider _package;
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<double> _remainingSeconds = new(0d);
    private readonly ReactiveProperty<bool> _hasSeenOnce;
    private readonly SerialDisposable _timer = new();

    protected OfferStepModel(int step, IOfferStepPersistence persistence, IIapPackageCollectionProvider packages, ITimeService time, TimeProvider clock)
    {
        Step = step;
        Persistence = persistence;
        _time = time;
        _clock = clock;
        _package = packages.Item(persistence.Savegame.IapId);
        _hasSeenOnce = new ReactiveProperty<bool>(persistence.Savegame.HasSeenOnce);
        _hasSeenOnce.Subscribe(persistence.Savegame, static (seen, record) => record.HasSeenOnce = seen).AddTo(Disposer);
        foreach (var disposable in new IDisposable[] { _isActive, _remainingSeconds, _hasSeenOnce, _timer }) disposable.AddTo(Disposer);
    }

    public IOfferStepPersistence Persistence { get; }
    public int Step { get; }
    public IapId IapId => Persistence.Savegame.IapId;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ReadOnlyReactiveProperty<double> RemainingSeconds => _remainingSeconds;
    public ReadOnlyReactiveProperty<bool> HasSeenOnce => _hasSeenOnce;
    public ReadOnlyReactiveProperty<bool> CanPurchase => _package.CanPurchase;

    /// <summary>The countdown's length; the family's data sets it in <see cref="SetupInternal"/>.</summary>
    public int TimeoutSeconds { get; protected set; }

    /// <summary>Called once by the factory: reads the step's data, then judges it and ticks if it runs.</summary>
    public void Setup()
    {
        SetupInternal();
        // The remaining time is worked out afresh with every change of the package: a step whose end passed while it
        // could not be bought must not come back with the time it had left then.
        _package.CanPurchase.Subscribe(this, static (_, step) => step.UpdateRemainingTime()).AddTo(Disposer);
    }

    public virtual void StartTimer()
    {
        Persistence.Savegame.LastShownAt = _time.UtcNow;
        _hasSeenOnce.Value = true;
        UpdateRemainingTime();
    }

    public virtual void ResetTimer()
    {
        Persistence.Savegame.LastShownAt = _time.Min;
        _hasSeenOnce.Value = false;
        UpdateRemainingTime();
    }

    protected virtual void SetupInternal() { }

    private void UpdateRemainingTime()
    {
        var now = _time.UtcNow;
        // Shown "later than now" was stamped by a clock since put back: counted from now, it never runs past its timeout.
        if (Persistence.Savegame.LastShownAt > now) Persistence.Savegame.LastShownAt = now;
        var endsAt = Persistence.Savegame.LastShownAt.AddSeconds(TimeoutSeconds);
        _remainingSeconds.Value = (endsAt - now).TotalSeconds;
        _isActive.Value = _package.CanPurchase.CurrentValue && _remainingSeconds.Value > 0;
        if (!_isActive.Value) _timer.Disposable = null;
        else _timer.Disposable ??= Observable.Interval(TickInterval, _clock).Subscribe(this, static (_, step) => step.UpdateRemainingTime());
    }
}

/*
 * Turns a restaurant's offline seconds into stored, collectable idle time. After Initialize, each
 * offline update refreshes the cap, drops a span below the minimum, keeps the larger of old and
 * new, and may raise the panel trigger. Each change of the stored value is copied to the savegame
 * by the constructor's subscription. ResetIdleSeconds starts the cycle over after a collection.
 */
using Brasserio.Features.Idle.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Sessions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.IdleTime;

/// <summary>
/// A restaurant's stored idle time: the longest offline span seen since the last collection, capped; not the sum
/// of the spans. Once it reaches the minimum and collecting is allowed, each update offers the idle cash panel.
/// </summary>
public sealed class IdleTimeModel : AbstractDisposableFeature, IIdleTimeModifier, IDebugIdleTimeProvider
{
    private readonly IIdleSavegamePersistence _idlePersistence;
    private readonly IOfflineTimeModifier _offlineTimeProvider;
    private readonly IRestaurantIdleTimeConstraintProvider _idleTimeConstraintProvider;
    /// <summary>
    /// Does not replay: an offer raised before a listener subscribes is lost to it.
    /// </summary>
    private readonly Subject<long> _triggerIdleCashPanel = new();
    private readonly ReactiveProperty<long> _offlineSeconds;
    private readonly ReactiveProperty<bool> _isMaxOfflineSeconds = new(false);
    private bool _isEnabled = true;

    public IdleTimeModel(RestaurantId restaurantId, IIdleSavegamePersistence idlePersistence, IOfflineTimeModifier offlineTimeProvider,
        IFactory<RestaurantId, RestaurantIdleTimeConstraintModel> constraints)
    {
        _idlePersistence = idlePersistence;
        _offlineTimeProvider = offlineTimeProvider;
        _idleTimeConstraintProvider = constraints.Create(restaurantId);
        _offlineSeconds = new ReactiveProperty<long>(idlePersistence.Savegame.OfflineSeconds);
        Disposable.Combine(_triggerIdleCashPanel, _offlineSeconds, _isMaxOfflineSeconds).AddTo(Disposer);
        // Runs at once with the loaded value, so the maximum flag is set before Initialize. With a
        // cap of 7200, 7200 stored seconds set it and 7199 do not.
        _offlineSeconds.Subscribe(this, static (seconds, model) =>
        {
            model._idlePersistence.Savegame.OfflineSeconds = seconds;
            model._isMaxOfflineSeconds.Value = model.CurrentMaxIdleSeconds.CurrentValue <= seconds;
        }).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<long> OfflineSeconds => _offlineSeconds;
    /// <summary>
    /// With a cap of 7200 and 10000 seconds offline, this gives 10000 while the stored value stays
    /// at 7200.
    /// </summary>
    public long AwaySeconds => Math.Max(_offlineTimeProvider.OfflineSeconds.CurrentValue, _offlineSeconds.Value);
    public ReadOnlyReactiveProperty<bool> IsMaxOfflineSeconds => _isMaxOfflineSeconds;
    public ReadOnlyReactiveProperty<double> CurrentMaxIdleSeconds => _idleTimeConstraintProvider.MaxIdleSeconds;
    public double TotalMaxIdleSeconds => _idleTimeConstraintProvider.TotalMaxIdleSeconds;
    public Observable<long> TriggerIdleCashPanel => _triggerIdleCashPanel;
    public ReadOnlyReactiveProperty<bool> HasAllExtensions => _idleTimeConstraintProvider.HasAllExtensions;

    /// <summary>
    /// Kept out of the constructor because subscribing delivers the current offline seconds
    /// immediately, which can already raise the trigger.
    /// </summary>
    public void Initialize() =>
        _offlineTimeProvider.OfflineSeconds.Subscribe(this, static (seconds, model) => model.OnOfflineSeconds(seconds)).AddTo(Disposer);

    /// <summary>Switched off, no new span is counted and nothing is offered; the seconds already stored stay for later.</summary>
    public void SetIsEnabled(bool value) => _isEnabled = value;

    public void ResetIdleSeconds()
    {
        // Cleared first, so that an update caused by resetting the offline count cannot offer the
        // old seconds again.
        SetStored(0);
        _offlineTimeProvider.ResetOfflineSeconds();
    }

    public void SetIdleSeconds(long seconds)
    {
        // Without the reset, 600 could not replace a stored 3600, as the larger value wins. While
        // switched off, only the reset takes effect.
        ResetIdleSeconds();
        OnOfflineSeconds(seconds);
    }

    private void OnOfflineSeconds(long offlineSeconds)
    {
        if (!_isEnabled) return;
        // Comes before SetStored, which cuts to this cap.
        _idleTimeConstraintProvider.UpdateMaxIdleSeconds();
        // A short span counts as 0 but does not erase what is stored: with a minimum of 60, a span
        // of 30 leaves a stored 500 as it is.
        var candidate = offlineSeconds >= _idleTimeConstraintProvider.MinIdleSeconds ? offlineSeconds : 0;
        // Spans of 3000 and then 2000 leave 3000, not 5000; a later 9000 under a cap of 7200
        // stores 7200.
        SetStored(Math.Max(_offlineSeconds.Value, candidate));
        // Tests the stored seconds, not this span, so a short absence can still offer what an
        // earlier one earned.
        if (_idleTimeConstraintProvider.CanCollectIdleTime.CurrentValue && _offlineSeconds.Value >= _idleTimeConstraintProvider.MinIdleSeconds)
            _triggerIdleCashPanel.OnNext(_offlineSeconds.Value);
    }

    // The cap is cut to whole seconds before the comparison.
    private void SetStored(long seconds) => _offlineSeconds.Value = Math.Min((long)CurrentMaxIdleSeconds.CurrentValue, seconds);
}

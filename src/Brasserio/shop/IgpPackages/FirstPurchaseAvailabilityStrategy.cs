using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.IgpPackages;

/// <summary>
/// The first-purchase gift: shown once the second restaurant is open, claimable after a real-money purchase. A purchase
/// made while the second restaurant was still locked forfeits it: stored as owned, never shown.
/// </summary>
public sealed class FirstPurchaseAvailabilityStrategy : AbstractDisposableFeature, IForeshadowedAvailabilityStrategy
{
    private readonly IIgpPackagePersistence _record;
    private readonly ReadOnlyReactiveProperty<bool> _secondRestaurant;
    private readonly ReadOnlyReactiveProperty<int> _purchases;
    private readonly ReactiveProperty<bool> _isAvailable = new(false);
    private readonly ReactiveProperty<bool> _isVisible = new(false);

    /// <param name="secondRestaurantUnlocked">Whether the Chinese restaurant, the player's second, is unlocked.</param>
    /// <param name="purchaseCount">The real-money purchases the player has made.</param>
    public FirstPurchaseAvailabilityStrategy(IIgpPackagePersistence record, ReadOnlyReactiveProperty<bool> secondRestaurantUnlocked,
        ReadOnlyReactiveProperty<int> purchaseCount)
    {
        _record = record;
        _secondRestaurant = secondRestaurantUnlocked;
        _purchases = purchaseCount;
        _isAvailable.AddTo(Disposer);
        _isVisible.AddTo(Disposer);
        Observable.Merge(record.IsOwned.AsUnitObservable(), _secondRestaurant.AsUnitObservable(), _purchases.AsUnitObservable())
            .Subscribe(_ => UpdateState()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOwned => _record.IsOwned;
    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;
    public ReadOnlyReactiveProperty<bool> IsVisible => _isVisible;

    private void UpdateState()
    {
        var unlocked = _secondRestaurant.CurrentValue;
        var bought = _purchases.CurrentValue > 0;
        // Setting the record runs this again, which then finds the gift owned.
        if (!_record.IsOwned.Value && bought && !unlocked) _record.IsOwned.Value = true;
        _isAvailable.Value = unlocked && bought;
        _isVisible.Value = !_record.IsOwned.Value && unlocked;
    }
}

/*
 * Keeps two separate answers about a once-per-event package: whether it is owned and whether it is
 * on offer. Ownership follows the current persistence record and the tracked items, and
 * SetPersistence swaps the record when the event changes. Availability follows unlock, connection
 * and event state and does not look at ownership, so a package can be both owned and available.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.EventStates;

/// <summary>
/// A live event's package bought once per event: owned by the current event's record, or while the player holds every
/// lasting thing it gives; on offer online, unlocked, while the event is announced or running.
/// </summary>
public abstract class LiveEventNonConsumableAvailabilityStrategy : AbstractDisposableFeature, IAvailabilityStrategy
{
    private readonly IGameItemProvider[] _tracked;
    private readonly ReactiveProperty<bool> _isOwned;
    private readonly ReactiveProperty<bool> _isAvailable;
    private readonly SerialDisposable _ownership;
    private IIapPackagePersistence _persistence;

    protected LiveEventNonConsumableAvailabilityStrategy(IIapPackage package, IIapPackagePersistence persistence, IFeatureUnlockProvider unlock,
        INetworkConnectionService network, IEventStateProvider meta, IGameItemCollectionProvider gameItems)
    {
        _persistence = persistence;
        // Consumables and items the collection does not know are left out, so neither can count
        // for or against ownership.
        _tracked = package.RewardItems.Where(r => !r.GameItemType.IsConsumable() && gameItems.Contains(r.GameItemType, r.SubType))
            .Select(r => (IGameItemProvider)gameItems.Item(r.GameItemType, r.SubType)).ToArray();
        _isOwned = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _isAvailable = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _ownership = new SerialDisposable().AddTo(Disposer);
        // HasAny emits on subscription, so UpdateOwned can run right here; _persistence, _tracked
        // and _isOwned must be set before this line.
        _tracked.Select(item => item.HasAny.AsUnitObservable()).Merge().Subscribe(_ => UpdateOwned()).AddTo(Disposer);
        SetPersistence(persistence);
        Observable.Merge(unlock.IsUnlocked.AsUnitObservable(), network.IsConnected.AsUnitObservable(), meta.State.AsUnitObservable())
            .Subscribe(_ => _isAvailable.Value = unlock.IsUnlocked.CurrentValue && network.IsConnected.CurrentValue && meta.IsActive).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOwned => _isOwned;
    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;

    public void SetPersistence(IIapPackagePersistence persistence)
    {
        // The field must change before the subscription, whose first emission makes UpdateOwned
        // read it. Assigning to the SerialDisposable drops the previous record's subscription.
        _persistence = persistence;
        _ownership.Disposable = persistence.IsOwned.Subscribe(_ => UpdateOwned());
    }

    /// <summary>
    /// The length check matters because All is true for an empty array: a package of consumables
    /// only would otherwise count as owned at once. With two tracked items and one held, only the
    /// record can make it owned.
    /// </summary>
    private void UpdateOwned() =>
        _isOwned.Value = _persistence.IsOwned.Value || _tracked.Length > 0 && _tracked.All(item => item.HasAny.CurrentValue);
}

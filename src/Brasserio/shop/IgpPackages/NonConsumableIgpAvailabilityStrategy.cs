using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.IgpPackages;

/// <summary>Owned once: by its record, or while the player holds every lasting thing it gives; always on offer.</summary>
public sealed class NonConsumableIgpAvailabilityStrategy : AbstractDisposableFeature, IAvailabilityStrategy
{
    public NonConsumableIgpAvailabilityStrategy(IIgpPackage package, IIgpPackagePersistence record, IGameItemCollectionProvider items)
    {
        // An item this savegame lacks is not held.
        var tracked = package.RewardItems.Where(r => !r.GameItemType.IsConsumable())
            .Select(r => items.Contains(r.GameItemType, r.SubType) ? items.Item(r.GameItemType, r.SubType).HasAny : Observable.Return(false))
            .ToArray();
        var allHeld = tracked.Length == 0 ? Observable.Return(false) : Observable.CombineLatest(tracked).Select(held => held.All(h => h));
        IsOwned = record.IsOwned.CombineLatest(allHeld, (bought, held) => bought || held).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOwned { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; } = new ReactiveProperty<bool>(true);
}

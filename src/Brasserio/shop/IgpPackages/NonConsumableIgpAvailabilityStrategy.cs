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
        var allHeld = LastingRewards.AllHeld(package.RewardItems, items);
        IsOwned = record.IsOwned.CombineLatest(allHeld, (bought, held) => bought || held).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOwned { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; } = new ReactiveProperty<bool>(true);
}

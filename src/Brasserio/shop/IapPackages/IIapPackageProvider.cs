using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.IapPackages;

/// <summary>The read side of a live real-money package, for the shop, the offers and the popups.</summary>
public interface IIapPackageProvider
{
    IapId IapId { get; }
    ProductType ProductType { get; }
    IRewardItem[] RewardItems { get; }

    /// <summary>The store's price text, or the loading text until the store answered.</summary>
    ReadOnlyReactiveProperty<string> LocalizedPrice { get; }

    ReadOnlyReactiveProperty<bool> IsOwned { get; }
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    /// <summary>True while the package is not owned and is on offer; replays on subscription.</summary>
    ReadOnlyReactiveProperty<bool> CanPurchase { get; }

    Observable<Unit> OnPackagePurchased { get; }
    Observable<Unit> OnRewardItemsChanged { get; }
    IAvailabilityStrategy AvailabilityStrategy { get; }
}

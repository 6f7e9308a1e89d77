using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Services.IapClient;

/// <summary>The game's way into the store: buying, confirming, restoring, and the purchases the store delivers.</summary>
public interface IIapService
{
    ReadOnlyReactiveProperty<bool> IsInitialized { get; }

    ReadOnlyReactiveProperty<bool> IsPurchaseInProgress { get; }

    /// <summary>The purchase at the head of the queue, once to each subscriber.</summary>
    Observable<PendingPurchase> OnPurchasePending { get; }

    /// <summary>Every granted purchase the store confirmed, restored and repeated deliveries included; never a refused one.</summary>
    Observable<IProductWrapper> OnPurchaseCompleted { get; }

    /// <summary>Throws while the store is not initialized.</summary>
    void Purchase(IapId iapId);

    /// <summary>Marks the purchase consumed and completes it with the store; the next one is published.</summary>
    void Confirm(PendingPurchase pending);

    /// <summary>Finishes a purchase whose receipt was refused: closed with the store, heard by nothing that counts purchases.</summary>
    void Finish(PendingPurchase refused);

    void Restore();
}

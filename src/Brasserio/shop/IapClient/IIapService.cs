using R3;

namespace Brasserio.Services.IapClient;

/// <summary>The store: purchases in progress and the ones it completed.</summary>
public interface IIapService
{
    ReadOnlyReactiveProperty<bool> IsPurchaseInProgress { get; }

    /// <summary>Every purchase the store confirmed, restored and repeated deliveries included.</summary>
    Observable<IProductWrapper> OnPurchaseCompleted { get; }
}

using R3;

namespace Brasserio.Services.IapClient;

/// <summary>This machine has no store: nothing is ever in progress and no purchase completes.</summary>
public sealed class LocalIapService : IIapService
{
    public ReadOnlyReactiveProperty<bool> IsPurchaseInProgress { get; } = new ReactiveProperty<bool>(false);
    public Observable<IProductWrapper> OnPurchaseCompleted { get; } = Observable.Never<IProductWrapper>();
}

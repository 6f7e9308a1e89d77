/*
 * Stands in for the store: a test writes its two flags and can pass in the stream of completed
 * purchases, while restores are only counted.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Services.IapClient;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>A store whose readiness, purchase-in-progress flag and completed purchases the test sets; buying is not expected, restores are counted.</summary>
public sealed class FakeIapService(Observable<IProductWrapper>? completed = null) : IIapService
{
    public ReactiveProperty<bool> InProgress { get; } = new(false);
    /// <summary>
    /// Starts true, so the store is ready unless a test sets it back.
    /// </summary>
    public ReactiveProperty<bool> Initialized { get; } = new(true);
    public ReadOnlyReactiveProperty<bool> IsInitialized => Initialized;
    public ReadOnlyReactiveProperty<bool> IsPurchaseInProgress => InProgress;
    public Observable<PendingPurchase> OnPurchasePending => Observable.Never<PendingPurchase>();
    /// <summary>
    /// Without a stream from the test this neither emits nor completes, so subscribers simply stay
    /// waiting.
    /// </summary>
    public Observable<IProductWrapper> OnPurchaseCompleted => completed ?? Observable.Never<IProductWrapper>();
    /// <summary>
    /// Throws, as Confirm and Finish do, so an unexpected purchase step surfaces in the test.
    /// </summary>
    public void Purchase(IapId iapId) => throw new NotSupportedException("This test buys nothing.");
    public void Confirm(PendingPurchase pending) => throw new NotSupportedException("This test confirms nothing.");
    public void Finish(PendingPurchase refused) => throw new NotSupportedException("This test finishes nothing.");
    public int Restores { get; private set; }
    public void Restore() => Restores++;
}

using Brasserio.Services.StorePlugin;
using R3;

namespace Brasserio.Services.IapClient;

public interface IPurchaseHandler
{
    /// <summary>The head of the queue, once to each subscriber, on the first frame it is current and not consumed.</summary>
    Observable<PendingPurchase> OnPurchasePending { get; }

    Observable<IProductWrapper> OnPurchaseCompleted { get; }
    Observable<FailedPurchase> OnPurchaseFailed { get; }

    /// <summary>A head no package model took in its frame, left unconfirmed for the store to deliver again at the next start.</summary>
    Observable<PendingPurchase> OnPurchaseSetAside { get; }

    void InitiatePurchase(IProductWrapper product);
    void ConfirmPendingPurchase(PendingPurchase pending);

    /// <summary>Closes a refused purchase with the store without publishing it as completed.</summary>
    void FinishRefusedPurchase(PendingPurchase refused);
    void FailPurchase(IProductWrapper product, PurchaseFailureReason reason);
}

namespace Brasserio.Services.IapClient;

public interface IPendingPurchaseQueueHandler
{
    /// <summary>Whether a queued purchase has this transaction: a second report of it is no new purchase.</summary>
    bool IsQueued(string transactionId);

    void TriggerPendingPurchase(IProductWrapper product);
}

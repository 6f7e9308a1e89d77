namespace Brasserio.Services.IapClient;

public interface IDebugPurchaseHandler
{
    /// <summary>Confirms every queued purchase with the store and grants none of them.</summary>
    void FlushPendingPurchases();
}

/*
 * Separates free-text messages from named store events, so the implementation chooses the level:
 * IapLogger drops the trace calls and logs an unavailable store as information.
 */
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public interface IIapLogger
{
    void Info(string message);
    void Warning(string message);
    void Error(string message);
    void Error(string message, Exception exception);
    void InitializedSuccessfully();
    void InitializedFailed(InitializationFailureReason reason);
    void ProcessPurchase(IProductWrapper purchase);
    void OnPurchaseFailed(IProductWrapper product, PurchaseFailureReason reason);
}

using Brasserio.Packages.Logging;
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

/// <summary>Only errors reach the log, each under "[IAP] "; the trace messages of the store layer are dropped.</summary>
public sealed class IapLogger(ILogger logger) : IIapLogger
{
    public const string Prefix = "[IAP] ";

    public void Info(string message)
    {
    }

    public void Warning(string message)
    {
    }

    public void Error(string message) => logger.Log(LogLevel.Error, Prefix + message);

    public void Error(string message, Exception exception) => logger.Log(LogLevel.Error, Prefix + message, exception);

    public void InitializedSuccessfully()
    {
    }

    public void InitializedFailed(InitializationFailureReason reason) => Error($"Initialization failed due to {reason}!");

    public void ProcessPurchase(IProductWrapper purchase)
    {
    }

    public void OnPurchaseFailed(IProductWrapper product, PurchaseFailureReason reason)
    {
        if (reason != PurchaseFailureReason.UserCancelled) Error($"Purchasing '{product.Definition.Id}' failed due to: {reason}");
    }
}

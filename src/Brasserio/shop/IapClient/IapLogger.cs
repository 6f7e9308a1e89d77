using Brasserio.Packages.Logging;
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

/// <summary>Warnings and errors reach the log, each under "[IAP] "; the trace messages of the store layer are dropped.</summary>
public sealed class IapLogger(ILogger logger) : IIapLogger
{
    public const string Prefix = "[IAP] ";

    public void Info(string message)
    {
    }

    public void Warning(string message) => logger.Log(LogLevel.Warning, Prefix + message);

    public void Error(string message) => logger.Log(LogLevel.Error, Prefix + message);

    public void Error(string message, Exception exception) => logger.Log(LogLevel.Error, Prefix + message, exception);

    public void InitializedSuccessfully()
    {
    }

    // No store yet (no player to sell to before the installation has one, or its server not answering) is a state the
    // store layer retries from, not a fault: said once at its level, not reported as an error.
    public void InitializedFailed(InitializationFailureReason reason)
    {
        if (reason == InitializationFailureReason.PurchasingUnavailable) logger.Log(LogLevel.Information, Prefix + $"Initialization failed due to {reason}; the store is not available yet");
        else Error($"Initialization failed due to {reason}!");
    }

    public void ProcessPurchase(IProductWrapper purchase)
    {
    }

    public void OnPurchaseFailed(IProductWrapper product, PurchaseFailureReason reason)
    {
        // The store's answer, not a fault of the game.
        if (reason != PurchaseFailureReason.UserCancelled) Warning($"Purchasing '{product.Definition.Id}' failed due to: {reason}");
    }
}

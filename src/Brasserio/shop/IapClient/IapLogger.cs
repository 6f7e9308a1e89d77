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

    // A store not there yet (no player installed, no server) is retried: it is said once, as a warning, until it is up.
    private bool _initializationFailureSaid;

    public void InitializedSuccessfully() => _initializationFailureSaid = false;

    public void InitializedFailed(InitializationFailureReason reason)
    {
        if (_initializationFailureSaid) return;
        _initializationFailureSaid = true;
        Warning($"Initialization failed due to {reason}!");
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

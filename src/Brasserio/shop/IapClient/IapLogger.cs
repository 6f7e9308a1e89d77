using Brasserio.Packages.Logging;
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

/// <summary>Warnings and errors reach the log, each under "[IAP] "; the trace messages of the store layer are dropped.</summary>
public sealed class IapLogger(ILogger logger) : IIapLogger
{
    public const string Prefix = "[IAP] ";

    private InitializationFailureReason? _lastFailure;

    public void Info(string message)
    {
    }

    public void Warning(string message) => logger.Log(LogLevel.Warning, Prefix + message);

    public void Error(string message) => logger.Log(LogLevel.Error, Prefix + message);

    public void Error(string message, Exception exception) => logger.Log(LogLevel.Error, Prefix + message, exception);

    public void InitializedSuccessfully() => _lastFailure = null;

    // The store is retried every few seconds while it cannot open. No store yet (no player to sell to before the
    // installation has one, or its server away) is expected: a warning, said once until the store opens. Any other
    // reason is a fault of the store's set-up.
    public void InitializedFailed(InitializationFailureReason reason)
    {
        if (_lastFailure == reason) return;
        _lastFailure = reason;
        if (reason == InitializationFailureReason.PurchasingUnavailable)
            logger.Log(LogLevel.Warning, Prefix + $"The store could not open yet ({reason}); it is tried again.");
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

/*
 * Reaches IStoreListener.OnInitializeFailed, which gets this reason and no store controller.
 */
namespace Brasserio.Services.StorePlugin;

public enum InitializationFailureReason
{
    PurchasingUnavailable = 0,
    NoProductsAvailable = 1,
    AppNotKnown = 2,
}

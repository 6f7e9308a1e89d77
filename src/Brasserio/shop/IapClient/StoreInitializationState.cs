/*
 * Names the start-up stages StorePurchaseListener moves through, ending in Initialized or Failed.
 */
namespace Brasserio.Services.IapClient;

public enum StoreInitializationState
{
    NotInitialized = 0,
    Initializing = 1,
    Initialized = 2,
    Failed = 3,
}

namespace Brasserio.Services.StorePlugin;

/// <summary>The listener's answer to a reported purchase: pending keeps the store's transaction open until it is confirmed.</summary>
public enum PurchaseProcessingResult
{
    Complete = 0,
    Pending = 1,
}

namespace Brasserio.Services.IapClient;

public interface IDebugPurchaseHandler
{
    /// <summary>Hands every queued purchase to its package now, even before the game takes purchases; each is granted before it is confirmed.</summary>
    void FlushPendingPurchases();
}

namespace Brasserio.Features.Shop;

/// <summary>
/// A panel the shop hands the player back to when it closes after an entry from it: the festival's panel, bound by the
/// festival's views. Until one is bound the shop closes to whatever was under it.
/// </summary>
public interface IShopReturnPanel
{
    /// <summary>True while the panel waits in the queue or is open.</summary>
    bool IsQueuedOrOpen { get; }

    void Enqueue(int priority);
}

using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.InventorySnapshot;

/// <summary>What the player owns: every item with a positive amount, the restaurant's cash and the gems.</summary>
public sealed record InventorySnapshotEventPayload(IReadOnlyList<InventoryItem> Inventory) : IDataPlatformPayload
{
    public const string EventName = "InventorySnapshot";

    public string GetEventName() => EventName;
}

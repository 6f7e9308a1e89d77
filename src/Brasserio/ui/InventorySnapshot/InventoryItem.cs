namespace Brasserio.Features.InventorySnapshot;

/// <summary>One owned game item of a snapshot: its game item id and the whole amount owned.</summary>
public sealed record InventoryItem(int Id, int Amount);

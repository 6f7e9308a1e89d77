using Brasserio.Features.InventorySnapshot;

namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told about the player's inventory.</summary>
public interface IInventorySnapshotAnalyticsProvider
{
    void OnInventorySnapshotEvent(InventorySnapshotEventPayload payload);
}

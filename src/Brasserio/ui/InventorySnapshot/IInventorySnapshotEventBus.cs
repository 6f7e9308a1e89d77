using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.InventorySnapshot;

public interface IInventorySnapshotEventBus : IDedicatedEventBus<InventorySnapshotEventPayload>
{
    /// <summary>Publishes only when no snapshot went out through this call since the app session began.</summary>
    void PublishThrottled(InventorySnapshotEventPayload payload);
}

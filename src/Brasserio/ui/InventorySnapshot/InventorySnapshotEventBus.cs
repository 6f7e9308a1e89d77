using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.InventorySnapshot;

/// <summary>
/// Lives in the game-root scope with its sent-this-session flag, so a restaurant switch within one app session
/// sends no second throttled snapshot.
/// </summary>
public sealed class InventorySnapshotEventBus : AbstractDataPlatformPayloadEventBus<InventorySnapshotEventPayload>, IInventorySnapshotEventBus
{
    private bool _sentInThisSession;

    public InventorySnapshotEventBus(ISessionService sessionService) =>
        sessionService.OnSessionStart.Subscribe(_ => _sentInThisSession = false).AddTo(Disposer);

    public void PublishThrottled(InventorySnapshotEventPayload payload)
    {
        if (_sentInThisSession) return;
        _sentInThisSession = true;
        Publish(payload);
    }
}

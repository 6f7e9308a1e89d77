/*
 * Checks the bus's two ways of publishing: PublishThrottled lets one snapshot through per session,
 * and Publish lets its snapshots through regardless. Tests raise the session start by hand and
 * compare the amounts that reached the subscriber, each amount serving as the snapshot's mark.
 */
using Brasserio.Features.InventorySnapshot;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Tests.Ui.InventorySnapshot;

public sealed class InventorySnapshotEventBusTests
{
    private readonly Subject<Unit> _sessionStart = new();
    private readonly List<InventorySnapshotEventPayload> _published = new();
    private readonly InventorySnapshotEventBus _bus;

    public InventorySnapshotEventBusTests()
    {
        _bus = new InventorySnapshotEventBus(new FakeSession(_sessionStart));
        // Subscribing here, before a test publishes, makes the list hold the events in the order
        // they went out.
        _bus.OnEvent.Subscribe(_published.Add);
    }

    [Fact]
    public void A_throttled_snapshot_goes_out_once_per_app_session()
    {
        _bus.PublishThrottled(Snapshot(1));
        _bus.PublishThrottled(Snapshot(2));
        _sessionStart.OnNext(Unit.Default);
        _bus.PublishThrottled(Snapshot(3));

        // Snapshot 1 uses up the session's turn, 2 is dropped, and the new session lets 3 through.
        Assert.Equal([1, 3], _published.Select(p => p.Inventory[0].Amount));
    }

    [Fact]
    public void An_unthrottled_snapshot_always_goes_out_and_does_not_use_up_the_throttled_one()
    {
        _bus.Publish(Snapshot(1));
        // Goes out although 1 was published before it, because Publish leaves the throttled turn
        // untouched.
        _bus.PublishThrottled(Snapshot(2));
        _bus.Publish(Snapshot(3));

        Assert.Equal([1, 2, 3], _published.Select(p => p.Inventory[0].Amount));
    }

    private static InventorySnapshotEventPayload Snapshot(int amount) => new([new InventoryItem(1, amount)]);

    private sealed class FakeSession(Observable<Unit> start) : ISessionService
    {
        public Observable<Unit> OnSessionStart => start;
        public ReadOnlyReactiveProperty<int> AppPausesSinceStart { get; } = new ReactiveProperty<int>();
        public ReadOnlyReactiveProperty<int> CurrentSessionCount { get; } = new ReactiveProperty<int>();
    }
}

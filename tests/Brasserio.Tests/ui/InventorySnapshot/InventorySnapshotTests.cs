/*
 * Checks what an inventory snapshot contains and when the model sends one. Start builds a model
 * over an economy fixture and initializes it, which publishes a throttled snapshot to the bus
 * shared by the whole test; the subscriber collects the payloads in _published. As the throttle
 * lives in the bus and not in the model, several models in one session share a single turn. The
 * first two tests use the bus alone, without an economy.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.InventorySnapshot;
using Brasserio.Tests.Economy;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Tests.Ui.InventorySnapshot;

public sealed class InventorySnapshotTests : IDisposable
{
    private readonly Subject<Unit> _sessionStart = new();
    private readonly List<InventorySnapshotEventPayload> _published = new();
    private readonly InventorySnapshotEventBus _bus;

    public InventorySnapshotTests()
    {
        _bus = new InventorySnapshotEventBus(new FakeSession(_sessionStart));
        _bus.OnEvent.Subscribe(_published.Add);
    }

    [Fact]
    public void A_throttled_snapshot_goes_out_once_per_app_session()
    {
        _bus.PublishThrottled(Snapshot(1));
        _bus.PublishThrottled(Snapshot(2));
        _sessionStart.OnNext(Unit.Default);
        _bus.PublishThrottled(Snapshot(3));

        Assert.Equal([1, 3], _published.Select(p => p.Inventory[0].Amount));
    }

    [Fact]
    public void An_unthrottled_snapshot_always_goes_out_and_does_not_use_up_the_throttled_one()
    {
        _bus.Publish(Snapshot(1));
        _bus.PublishThrottled(Snapshot(2));
        _bus.Publish(Snapshot(3));

        Assert.Equal([1, 2, 3], _published.Select(p => p.Inventory[0].Amount));
    }

    /// <summary>
    /// The economy is null in the tests that use the bus alone.
    /// </summary>
    public void Dispose() => _economy?.Dispose();

    private EconomyFixture? _economy;

    [Fact]
    public void Owning_nothing_still_sends_a_snapshot_with_an_empty_inventory()
    {
        Start(Economy(cash: 0, gems: 0));

        // The economy does hold a CustomerPoint record here, but with nothing owned it is left
        // out, as are cash and gems at zero. The snapshot itself must still go out.
        Assert.Empty(Assert.Single(_published).Inventory);
        Assert.Equal("InventorySnapshot", _published[0].GetEventName());
    }

    [Fact]
    public void Items_come_in_collection_order_then_cash_then_gems_whole_and_capped_and_only_when_positive()
    {
        Start(Economy(cash: 3_000_000_000, gems: 12.9, EconomyFixture.Record(2, GameItemType.CustomerPoint, 0, 5),
            EconomyFixture.Record(3, GameItemType.ChainCoins, 0, 0.7), EconomyFixture.Record(5, GameItemType.AdTicket, 0, 2)));

        // Cash is sent as item 0 and gems as item 1, after the collection's items. Cash of
        // 3,000,000,000 is above the int range and becomes int.MaxValue, gems of 12.9 become 12,
        // and the 0.7 of item 3 becomes 0 and drops out.
        Assert.Equal([new InventoryItem(2, 5), new InventoryItem(5, 2), new InventoryItem(0, int.MaxValue), new InventoryItem(1, 12)],
            Assert.Single(_published).Inventory);
    }

    [Fact]
    public void A_second_game_scope_start_in_one_session_sends_nothing_and_a_new_session_sends_again()
    {
        var economy = Economy(cash: 10, gems: 0);
        Start(economy);
        // A second model on the same bus and in the same session, as when the game scope is built
        // again, finds the turn already used.
        Start(economy);
        Assert.Single(_published);

        _sessionStart.OnNext(Unit.Default);
        Start(economy);

        Assert.Equal(2, _published.Count);
    }

    [Fact]
    public void An_event_exclusive_item_getting_its_first_unit_always_sends_a_snapshot()
    {
        var economy = Economy(cash: 10, gems: 0, EconomyFixture.Record(2, GameItemType.CustomerPoint, 0), EconomyFixture.Record(28, GameItemType.MysteryBox, 0));
        Start(economy);

        // CustomerPoint is not exclusive to events, so its first unit sends nothing. Of the two
        // MysteryBox units the first sends a snapshot and the second does not, which with the one
        // from Start makes two.
        economy.Items.Item(GameItemType.CustomerPoint, 0).AddAmount(1);
        economy.Items.Item(GameItemType.MysteryBox, 0).AddAmount(1);
        economy.Items.Item(GameItemType.MysteryBox, 0).AddAmount(1);

        Assert.Equal(2, _published.Count);
        Assert.Contains(new InventoryItem(28, 1), _published[1].Inventory);
    }

    // Item 28 exists only in events; the others in both.
    private EconomyFixture Economy(double cash, double gems, params GameItemSavegame[] items)
    {
        // Without items given, one CustomerPoint record stands in, so the fixture has a collection
        // and an item table to work with.
        var records = items.Length > 0 ? items : [EconomyFixture.Record(2, GameItemType.CustomerPoint, 0)];
        // The item table is derived from the records, so the two cannot disagree; the comparison
        // with 28 sets the flag that makes that item exclusive to events.
        _economy = new EconomyFixture(cash, gems, records,
            table: records.Select(r => new GameItem(r.Id, r.GameItemType, r.SubType, r.Id != 28, true)));
        return _economy;
    }

    private void Start(EconomyFixture economy)
    {
        // A new model on each call, while the bus and its used-up turn carry over.
        var model = new InventorySnapshotModel(_bus, economy.Items, economy.Cash, economy.Gems, economy.Data);
        model.Initialize();
    }

    private static InventorySnapshotEventPayload Snapshot(int amount) => new([new InventoryItem(1, amount)]);

    private sealed class FakeSession(Observable<Unit> start) : ISessionService
    {
        public Observable<Unit> OnSessionStart => start;
        public ReadOnlyReactiveProperty<int> AppPausesSinceStart { get; } = new ReactiveProperty<int>();
        public ReadOnlyReactiveProperty<int> CurrentSessionCount { get; } = new ReactiveProperty<int>();
    }
}

/*
 * Gives the staff tests one restaurant whose time moves only when AdvanceSeconds is called. The
 * order, meal and bill queues belong to the TablesFixture, so a table made by Table and the nodes
 * under test work on the same queues. Each actor writes its progress and pose events to the shared
 * Shown list, which lets a test compare the order of events across actors. Disposing the rig
 * disposes that fixture.
 */
using Brasserio.Engine;
using Brasserio.Features.ActorState;
using Brasserio.Features.CleaningRoom;
using Brasserio.Features.Delivery;
using Brasserio.Features.Interactions;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Lobby;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Rooms;
using Brasserio.Tests.World.Tables;
using R3;

namespace Brasserio.Tests.Actors.ActionNodes;

/// <summary>
/// The service of a small restaurant on a virtual clock: real tables and queues, a kitchen, lobby and cleaning room
/// whose times the test sets, and staff actors whose progress bars and poses are recorded in order.
/// </summary>
internal sealed class StaffRig : IDisposable
{
    /// <summary>
    /// Guests and actors draw their tokens from this one factory, so they share a single numbering.
    /// </summary>
    private readonly InteractionToken.Factory _tokens = new();
    /// <summary>
    /// Handed over in the constructor while still empty and filled by Table afterwards, so add to
    /// this list rather than replace it.
    /// </summary>
    private readonly List<TableInteractionModel> _tables = new();

    public StaffRig()
    {
        // Set in the constructor because it needs the table list and the fixture, and a property
        // initializer cannot refer to other instance members.
        DirtyTables = new CleanTableInteractionResolver(new ListedTables(_tables), Tables.Hours);
    }

    public VirtualTimeProvider Clock { get; } = new();
    public TablesFixture Tables { get; } = new();
    public KitchenQueueModel Orders => Tables.Kitchen;
    public WaiterQueueModel Meals => Tables.Waiters;
    public BillQueueModel Bills => Tables.Bills;
    public LobbyQueueModel Lobby { get; } = new();
    public Kitchen KitchenRoom { get; } = new();
    public Cleaning CleaningRoom { get; } = new();
    public CleanTableInteractionResolver DirtyTables { get; }
    public List<string> Shown { get; } = new();

    /// <summary>
    /// Subscribes before the actor is returned, so nothing a node does with it is missed. A 4
    /// second order by actor a gives "a progress 4", and cutting it short adds "a cancel".
    /// </summary>
    public ActorStateModel Actor(string name)
    {
        var actor = TestActors.Create(tokens: _tokens);
        actor.OnTimedProgressStartedSeconds.Subscribe(s => Shown.Add($"{name} progress {s}"));
        actor.OnTimedProgressCanceled.Subscribe(_ => Shown.Add($"{name} cancel"));
        actor.OnInteractionStarted.Subscribe(p => Shown.Add($"{name} start {p.Interaction}"));
        actor.OnInteractionEnded.Subscribe(_ => Shown.Add($"{name} end"));
        return actor;
    }

    public IInteractionToken Guests() => _tokens.Create();

    /// <summary>
    /// Creates a small, unlocked table and lists it, which puts it among the tables DirtyTables was
    /// built over.
    /// </summary>
    public TableInteractionModel Table()
    {
        var table = Tables.Interaction(Tables.Table(TablesFixture.Record(TableType.Small, unlocked: true)));
        _tables.Add(table);
        return table;
    }

    /// <summary>A table whose guests have ordered: it waits in the kitchen queue.</summary>
    public TableInteractionModel Ordered()
    {
        var table = Table();
        // Guests must be seated before they order; Order is the step that puts the table in the
        // kitchen queue.
        table.TryOccupy(Guests());
        table.Order();
        return table;
    }

    public TableInteractionModel Dirty()
    {
        var table = Table();
        table.SetDirty();
        return table;
    }

    /// <summary>
    /// Empties the queue while reading it, first in first out. A second call returns an empty list
    /// unless something was enqueued in between.
    /// </summary>
    public static List<ITableInteractionProvider> Drain(ITableQueueProvider queue)
    {
        var tables = new List<ITableInteractionProvider>();
        while (queue.TryDequeue(out var table)) tables.Add(table!);
        return tables;
    }

    public void AdvanceSeconds(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    public void Dispose() => Tables.Dispose();

    public sealed class Kitchen() : FakeRoom(AreaType.Kitchen), IKitchenProvider
    {
        /// <summary>
        /// The same property stands behind DurationSeconds, so a value set by a test is seen by the
        /// next read. The other rooms work the same way.
        /// </summary>
        public ReactiveProperty<double> Duration { get; } = new(4);
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public ReadOnlyReactiveProperty<double> IncomeAmount { get; } = new ReactiveProperty<double>(10);
        public double PermaBoostedIncomeAmount => 10;
    }

    public sealed class Cleaning() : FakeRoom(AreaType.Cleaning), ICleaningRoomProvider
    {
        public ReactiveProperty<double> Duration { get; } = new(3);
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public ReadOnlyReactiveProperty<double> TablesPerShift { get; } = new ReactiveProperty<double>(0);
    }

    public sealed class Delivery() : FakeRoom(AreaType.Delivery), IDeliveryProvider, IEarnCashInteraction
    {
        public ReactiveProperty<double> Duration { get; } = new(5);
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public ReadOnlyReactiveProperty<double> IncomeAmount { get; } = new ReactiveProperty<double>(7);
        /// <summary>
        /// Implemented explicitly because the two interfaces want the same name with different
        /// types: one a plain number, the other a reactive property. Both give 7.
        /// </summary>
        double IEarnCurrencyInteraction.IncomeAmount => IncomeAmount.CurrentValue;
        public double PermaBoostedIncomeAmount => 7;
    }

    public sealed class LobbyRoom() : FakeRoom(AreaType.Lobby), ILobbyProvider
    {
        public ReactiveProperty<double> Duration { get; } = new(2);
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public double PermaBoostedIncomeAmount => 1;
        public ReadOnlyReactiveProperty<double> IncomeAmount { get; } = new ReactiveProperty<double>(1);
    }
}

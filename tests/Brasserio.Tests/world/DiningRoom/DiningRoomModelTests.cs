/*
 * Checks how DiningRoomModel pairs tables with controllers and world spots, and how it works out
 * whether the terrace is open. Each test builds a table collection from records, hands it to a
 * model together with a recording factory, then changes tables and looks at what reached the views
 * or subscribers. The doubles share state: Controllers builds real TableController objects, which
 * claim their views from World, add their panel entries to TableEntries and take their bubbles
 * from Bubbles. Tests that look at controllers or views must call Initialize first, while the
 * terrace tests use the model straight from its constructor.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.DiningRoom;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.InstantClean;
using Brasserio.Features.Interactions;
using Brasserio.Features.Milestones;
using Brasserio.Features.Parking;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldView;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.World.Tables;
using R3;

namespace Brasserio.Tests.World.DiningRoom;

public sealed class DiningRoomModelTests : IDisposable
{
    private readonly TablesFixture _f = new();
    private readonly TableEntries _entries = new();
    private readonly Controllers _controllers;

    private readonly World _world = new();
    /// <summary>
    /// One flag serves the bubbles of all tables, so setting it makes the bonus available
    /// everywhere at once and leaves the state of each table to decide which bubble shows.
    /// </summary>
    private readonly ReactiveProperty<bool> _instantClean = new(false);

    /// <summary>
    /// Field initialisers have run by now, so the factory holds the same entries, world and flag
    /// that the tests read and change later.
    /// </summary>
    public DiningRoomModelTests() => _controllers = new Controllers(_entries, _world, new Bubbles(_instantClean));

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Every_table_locked_or_not_gets_exactly_one_controller_over_its_own_interaction()
    {
        // One unlocked table and two locked ones, so a model that skipped locked tables would make
        // one controller here instead of three.
        var tables = Tables(TablesFixture.Record(TableType.Small, unlocked: true), TablesFixture.Record(TableType.Small), TablesFixture.Record(TableType.Outside));

        new DiningRoomModel(tables, _controllers).Initialize();

        // Comparing whole sequences checks number and order together: a missing, doubled or
        // swapped controller fails here.
        Assert.Equal(tables.All, _controllers.Made.Select(m => (ITableModifier)m.Table));
        // The table itself must be passed as its component collection; Same compares references,
        // so another table's components would be caught.
        Assert.All(_controllers.Made, m => Assert.Same(m.Table, m.Components));
        Assert.Equal(tables.GetAllInteractions(), _controllers.Made.Select(m => m.Interaction));
        // An Entry hands back the unlock state its controller was given, so this list repeats the
        // three records in order and shows that locked tables are registered too.
        Assert.Equal([true, false, false], _entries.Added.Select(e => e.IsUnlocked.CurrentValue));
    }

    [Fact]
    public void Each_table_s_spot_shows_it_bought_as_it_is_and_marked_while_dirty_or_being_cleaned()
    {
        var tables = Tables(TablesFixture.Record(TableType.Small), TablesFixture.Record(TableType.Big, unlocked: true));
        new DiningRoomModel(tables, _controllers).Initialize();
        // Interactions come in the order of the tables, so index 1 belongs to the Big table, as
        // does index 1 of the claimed spots.
        var big = tables.GetAllInteractions()[1];
        var spots = _world.Claimed;
        // Before any change the spots must already show the saved state, not only react to later
        // purchases.
        Assert.Equal([(TableType.Small, false), (TableType.Big, true)], spots.Select(v => (v.TableType, v.IsUnlocked)));

        tables.All[0].SetIsUnlocked(true);
        big.SetDirty();
        // Each half of the pair tests a different table: the first spot follows the purchase, the
        // second follows the dirt.
        Assert.Equal((true, true), (spots[0].IsUnlocked, spots[1].IsDirty));
        big.StartCleaning(null);
        // The mark has to outlast the start of cleaning and go only once cleaning finishes.
        Assert.True(spots[1].IsDirty);
        big.FinishCleaning();

        Assert.False(spots[1].IsDirty);
    }

    // The bubble is the only way to the instant clean: each table spot must carry its own, over that table.
    [Fact]
    public void A_dirty_table_offers_the_instant_clean_on_its_own_bubble()
    {
        var tables = Tables(TablesFixture.Record(TableType.Small, unlocked: true), TablesFixture.Record(TableType.Big, unlocked: true));
        new DiningRoomModel(tables, _controllers).Initialize();
        // With both tables unlocked and the bonus available, dirt is the only difference left
        // between them, so it alone decides which bubble may appear.
        _instantClean.Value = true;
        var bubbles = _world.Claimed.Select(v => v.InstantCleanBubbleView!).ToArray();

        tables.GetAllInteractions()[1].SetDirty();

        // Bubbles are listed in the order the spots were claimed, so [false, true] means the Big
        // table's bubble shows and the clean Small table's stays hidden.
        Assert.Equal([false, true], bubbles.Select(b => b.IsVisible));
    }

    [Fact]
    public void The_terrace_opens_with_the_first_outside_table_and_a_second_one_notifies_nobody()
    {
        var tables = Tables(TablesFixture.Record(TableType.Small, unlocked: true), TablesFixture.Record(TableType.Outside), TablesFixture.Record(TableType.Outside));
        var dining = new DiningRoomModel(tables, _controllers);
        var values = new List<bool>();
        // Subscribing delivers the current value at once, which gives the leading false. The first
        // outside table adds true, and the second leaves the value at true, so nothing more is
        // sent and the list ends as [false, true].
        using var _ = dining.IsExtendedAreaUnlocked.Subscribe(values.Add);

        tables.ByType[TableType.Outside][0].SetIsUnlocked(true);
        tables.ByType[TableType.Outside][1].SetIsUnlocked(true);

        Assert.Equal([false, true], values);
    }

    [Fact]
    public void A_restaurant_without_outside_tables_keeps_its_terrace_closed()
    {
        // With no outside table to watch, the model must still be constructed and report false.
        var dining = new DiningRoomModel(Tables(TablesFixture.Record(TableType.Small, unlocked: true)), _controllers);

        Assert.False(dining.IsExtendedAreaUnlocked.CurrentValue);
    }

    /// <summary>
    /// Builds one spot per record from the record's own type, so records and spots agree. A Small
    /// record gives (Small, 2) and any other type gives 4, such as (Big, 4).
    /// </summary>
    private TableCollectionModel Tables(params TablePersistence[] records) =>
        _f.Collection(records, TablesFixture.Spots(records.Select(r => (r.TableType, r.TableType == TableType.Small ? 2 : 4)).ToArray()));

    /// <summary>
    /// Keeps the arguments of each request and still returns a real controller, so a test can check
    /// both what the model passed and what the controller then does to its view.
    /// </summary>
    private sealed class Controllers(TableEntries entries, IWorldView world, Bubbles bubbles) : IFactory<ITableProvider, IAreaUpgradeableComponentsCollectionProvider, ITableInteractionProvider, TableController>
    {
        public List<(ITableProvider Table, IAreaUpgradeableComponentsCollectionProvider Components, ITableInteractionProvider Interaction)> Made { get; } = new();

        public TableController Create(ITableProvider table, IAreaUpgradeableComponentsCollectionProvider components, ITableInteractionProvider interaction)
        {
            // Recorded before the controller is built, so the request is listed even if the
            // constructor throws.
            Made.Add((table, components, interaction));
            return new TableController(table, components, interaction, new EntryModels(), entries,
                new OpenAreaManagementPanelController.Factory(new Disposer(null, DisposerType.Game)), world, instantCleanBubbles: bubbles);
        }
    }

    /// <summary>
    /// Supports only the claiming of table views. The other members throw, so a dining room that
    /// starts to reach for rooms, streets or parking fails its test instead of reading a made-up
    /// value.
    /// </summary>
    private sealed class World : IWorldView
    {
        public List<TableView> Claimed { get; } = new();

        public TableView GetTableView(TableType tableType)
        {
            // The waypoint name uses the count before this view is added, so the first view gets
            // Table0 and the second Table1; adding the view earlier would shift the numbers.
            var view = new TableView(new LayoutTableSpot { Type = tableType, At = Vector2.Zero, Waypoint = "Table" + Claimed.Count }, [],
                new OpenAreaManagementPanelView(OpenAreaManagementPanelView.TableButtonSize, new TweenEngine(), new Disposer(null, DisposerType.Game)))
            {
                // Each view has a bubble on a node of its own, so showing one cannot show another.
                InstantCleanBubbleView = new InstantCleanBubbleView(new UiNode("Bubble")),
            };
            Claimed.Add(view);
            return view;
        }

        public UiNode GetAreaLocationParent(AreaType areaType) => throw new NotSupportedException();
        public Vector3 GetAreaFocusPoint(AreaType areaType) => throw new NotSupportedException();
        public Vector3 GetAreaButtonPoint(AreaType areaType) => throw new NotSupportedException();
        public UpgradeableRoomView? GetUpgradeableRoomView(AreaType areaType) => throw new NotSupportedException();
        public void SetEntranceVisibility(bool isOpen) => throw new NotSupportedException();
        public LayoutStreetLane LeftStreet => throw new NotSupportedException();
        public LayoutStreetLane RightStreet => throw new NotSupportedException();
        public IReadOnlyList<LayoutDecorationLane> MovableDecorationLanes => throw new NotSupportedException();
        public ParkingView ParkingView => throw new NotSupportedException();
        public TableDisplayView TableDisplayView => throw new NotSupportedException();
        public ISceneNavigationData SceneNavigationData => throw new NotSupportedException();
    }

    /// <summary>
    /// Passes on only the unlock state, since that is what the tests read from the entries;
    /// components and milestones are ignored.
    /// </summary>
    private sealed class EntryModels : IFactory<IAreaUpgradeableComponentsCollectionProvider, IUnlockableFeatureProvider, IMilestoneCollectionProvider,
        IOpenAreaManagementPanelModifier>
    {
        public IOpenAreaManagementPanelModifier Create(IAreaUpgradeableComponentsCollectionProvider components, IUnlockableFeatureProvider unlock,
            IMilestoneCollectionProvider milestones) => new Entry(unlock.IsUnlocked);
    }

    private sealed class Entry(ReadOnlyReactiveProperty<bool> unlocked) : IOpenAreaManagementPanelModifier
    {
        public ReadOnlyReactiveProperty<bool> IsUnlocked => unlocked;
        public void OpenManagementPanel() { }
    }

    /// <summary>
    /// Plays both the bubble factory and the bonus provider. It gives itself to each controller it
    /// makes, which is how the one shared flag reaches them all.
    /// </summary>
    private sealed class Bubbles(ReactiveProperty<bool> available)
        : IFactory<InstantCleanBubbleView, ITableInteractionProvider, InstantCleanBubbleController>, IInstantCleanProvider
    {
        public InstantBonusType InstantBonusType => InstantBonusType.InstantClean;
        public ReadOnlyReactiveProperty<bool> IsAvailable => available;

        public InstantCleanBubbleController Create(InstantCleanBubbleView view, ITableInteractionProvider table) =>
            new(new RecordingOpenPanels(), this, view, table);

        public void ShowAd() { }
    }

    /// <summary>
    /// Remembers entries in the order they are added. Moving between panels does nothing, and
    /// asking for HasNext or HasPrevious throws because no test here depends on them.
    /// </summary>
    private sealed class TableEntries : ITableOpenAreaManagementPanelCollectionModifier
    {
        public List<IOpenAreaManagementPanelModifier> Added { get; } = new();
        public ReadOnlyReactiveProperty<bool> HasNext => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<bool> HasPrevious => throw new NotSupportedException();
        public void AddModifier(IOpenAreaManagementPanelModifier entry) => Added.Add(entry);
        public void SelectCurrentModifier(IOpenAreaManagementPanelModifier entry) { }
        public void OpenNext() { }
        public void OpenPrevious() { }
        public void OpenFirst() { }
        public void OpenLast() { }
        public void OpenAtTableIndex(int tableIndex) { }
    }
}

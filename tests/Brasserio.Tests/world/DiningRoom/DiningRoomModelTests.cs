using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.DiningRoom;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Interactions;
using Brasserio.Features.Milestones;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Tests.World.Tables;
using R3;

namespace Brasserio.Tests.World.DiningRoom;

public sealed class DiningRoomModelTests : IDisposable
{
    private readonly TablesFixture _f = new();
    private readonly TableEntries _entries = new();
    private readonly Controllers _controllers;

    public DiningRoomModelTests() => _controllers = new Controllers(_entries);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Every_table_locked_or_not_gets_exactly_one_controller_over_its_own_interaction()
    {
        var tables = Tables(TablesFixture.Record(TableType.Small, unlocked: true), TablesFixture.Record(TableType.Small), TablesFixture.Record(TableType.Outside));

        new DiningRoomModel(tables, _controllers).Initialize();

        Assert.Equal(tables.All, _controllers.Made.Select(m => (ITableModifier)m.Table));
        Assert.All(_controllers.Made, m => Assert.Same(m.Table, m.Components));
        Assert.Equal(tables.GetAllInteractions(), _controllers.Made.Select(m => m.Interaction));
        Assert.Equal([true, false, false], _entries.Added.Select(e => e.IsUnlocked.CurrentValue));
    }

    [Fact]
    public void The_terrace_opens_with_the_first_outside_table_and_a_second_one_notifies_nobody()
    {
        var tables = Tables(TablesFixture.Record(TableType.Small, unlocked: true), TablesFixture.Record(TableType.Outside), TablesFixture.Record(TableType.Outside));
        var dining = new DiningRoomModel(tables, _controllers);
        var values = new List<bool>();
        using var _ = dining.IsExtendedAreaUnlocked.Subscribe(values.Add);

        tables.ByType[TableType.Outside][0].SetIsUnlocked(true);
        tables.ByType[TableType.Outside][1].SetIsUnlocked(true);

        Assert.Equal([false, true], values);
    }

    [Fact]
    public void A_restaurant_without_outside_tables_keeps_its_terrace_closed()
    {
        var dining = new DiningRoomModel(Tables(TablesFixture.Record(TableType.Small, unlocked: true)), _controllers);

        Assert.False(dining.IsExtendedAreaUnlocked.CurrentValue);
    }

    private TableCollectionModel Tables(params TablePersistence[] records) =>
        _f.Collection(records, TablesFixture.Spots(records.Select(r => (r.TableType, r.TableType == TableType.Small ? 2 : 4)).ToArray()));

    private sealed class Controllers(TableEntries entries) : IFactory<ITableProvider, IAreaUpgradeableComponentsCollectionProvider, ITableInteractionProvider, TableController>
    {
        public List<(ITableProvider Table, IAreaUpgradeableComponentsCollectionProvider Components, ITableInteractionProvider Interaction)> Made { get; } = new();

        public TableController Create(ITableProvider table, IAreaUpgradeableComponentsCollectionProvider components, ITableInteractionProvider interaction)
        {
            Made.Add((table, components, interaction));
            return new TableController(table, components, interaction, new EntryModels(), entries);
        }
    }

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

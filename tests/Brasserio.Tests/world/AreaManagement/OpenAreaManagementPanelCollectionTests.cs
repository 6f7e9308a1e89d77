/*
 * Tests the registries behind the management panels: one steps through tables by previous, next,
 * first, last or index, the other opens a room by its area type. Entries built by Tables are
 * registered in _tables; opening one selects it there and adds its name to _opened. The tests
 * therefore read navigation from that log and from HasPrevious and HasNext. The last test covers
 * the panel model by itself.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Tests.World.AreaManagement;

public sealed class OpenAreaManagementPanelCollectionTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the registry and the log start
    /// empty every time.
    /// </summary>
    private readonly TableOpenAreaManagementPanelCollectionModel _tables = new();
    private readonly List<string> _opened = new();

    [Fact]
    public void Previous_and_next_step_through_the_unlocked_tables_only()
    {
        var tables = Tables(true, true, false, true, false);

        tables[1].OpenManagementPanel();
        // Table 0 lies before table 1 and, with table 2 locked, table 3 comes after it, so both
        // buttons show.
        Assert.Equal((true, true), (_tables.HasPrevious.CurrentValue, _tables.HasNext.CurrentValue));

        _tables.OpenNext();
        Assert.Equal("table 3", _opened[^1]);
        Assert.Equal((true, false), (_tables.HasPrevious.CurrentValue, _tables.HasNext.CurrentValue));

        // Only the locked table 4 follows, so the last opened name must stay table 3.
        _tables.OpenNext();
        Assert.Equal("table 3", _opened[^1]);
        _tables.OpenPrevious();
        Assert.Equal("table 1", _opened[^1]);
    }

    [Fact]
    public void A_table_unlocked_while_its_neighbours_panel_is_open_shows_the_next_button_at_once()
    {
        var tables = Tables(true, true, false, true, false);
        tables[3].OpenManagementPanel();
        Assert.False(_tables.HasNext.CurrentValue);

        // Nothing is reopened or reselected here: the registry has to react to the unlock itself
        // while table 3 stays selected.
        tables[4].Unlocked.Value = true;

        Assert.True(_tables.HasNext.CurrentValue);
    }

    [Fact]
    public void Opening_by_index_opens_only_an_unlocked_table()
    {
        Tables(true, true, false, true, false);

        // The index counts registered tables, locked ones included. With 0, 1 and 3 unlocked,
        // index 2 opens nothing and index 3 opens table 3.
        _tables.OpenAtTableIndex(2);
        Assert.Empty(_opened);
        _tables.OpenAtTableIndex(3);
        Assert.Equal(["table 3"], _opened);

        _tables.OpenFirst();
        _tables.OpenLast();
        Assert.Equal(["table 3", "table 0", "table 3"], _opened);
    }

    [Fact]
    public void A_room_opened_after_a_table_hides_both_buttons_until_the_table_is_opened_again()
    {
        var tables = Tables(true, true, true);
        var rooms = new RoomOpenAreaManagementPanelCollectionModel();
        // This entry holds _tables but is never added to it, so opening it selects something that
        // has no neighbours among the tables.
        var kitchen = new Entry("kitchen", _tables, _opened);
        rooms.AddModifier(AreaType.Kitchen, kitchen);
        tables[1].OpenManagementPanel();

        rooms.OpenAreaManagementPanel(AreaType.Kitchen);
        Assert.Equal((false, false), (_tables.HasPrevious.CurrentValue, _tables.HasNext.CurrentValue));
        tables[1].OpenManagementPanel();
        Assert.Equal((true, true), (_tables.HasPrevious.CurrentValue, _tables.HasNext.CurrentValue));
    }

    [Fact]
    public void The_room_registry_opens_registered_rooms_and_refuses_unknown_or_repeated_ones()
    {
        var rooms = new RoomOpenAreaManagementPanelCollectionModel();
        var kitchen = new Entry("kitchen", _tables, _opened);
        rooms.AddModifier(AreaType.Kitchen, kitchen);

        // Opening an unregistered area is ignored without an exception, while looking it up below
        // throws.
        rooms.OpenAreaManagementPanel(AreaType.Lobby);
        rooms.OpenAreaManagementPanel(AreaType.Kitchen);

        Assert.Equal(["kitchen"], _opened);
        Assert.Same(kitchen, rooms.GetModifierFromAreaType(AreaType.Kitchen));
        Assert.Throws<KeyNotFoundException>(() => rooms.GetModifierFromAreaType(AreaType.Lobby));
        Assert.Throws<ArgumentException>(() => rooms.AddModifier(AreaType.Kitchen, kitchen));
    }

    [Fact]
    public void The_panel_model_tells_each_reopening_and_copies_the_effects_it_is_given()
    {
        var panel = new AreaManagementPanelModel();
        var openings = 0;
        // Skip(1) drops the value replayed on subscribing. The second SetIsOpen(true) must still
        // notify, though a ReactiveProperty with the default comparer would suppress an equal
        // value.
        panel.IsOpen.Skip(1).Subscribe(_ => openings++);
        var effects = new Dictionary<AreaInformationType, double> { [AreaInformationType.Cash] = 5 };

        panel.SetIsOpen(true);
        panel.SetIsOpen(true);
        panel.SetAreaEffects(effects);
        // Changing the caller's dictionary afterwards must not reach the panel, which still lists
        // Cash alone.
        effects[AreaInformationType.Time] = 2;

        Assert.Equal(2, openings);
        Assert.Equal([AreaInformationType.Cash], panel.AreaEffects.CurrentValue.Keys);
    }

    private Entry[] Tables(params bool[] unlocked)
    {
        // The lock state is set before registration, and the array order becomes the table index.
        var entries = unlocked.Select((u, i) => new Entry("table " + i, _tables, _opened) { Unlocked = { Value = u } }).ToArray();
        foreach (var entry in entries) _tables.AddModifier(entry);
        return entries;
    }

    // Like a real entry, opening selects it in the table registry (a room's entry selects none there).
    private sealed class Entry(string name, ITableOpenAreaManagementPanelCollectionModifier tables, List<string> opened) : IOpenAreaManagementPanelModifier
    {
        public ReactiveProperty<bool> Unlocked { get; } = new(true);
        public ReadOnlyReactiveProperty<bool> IsUnlocked => Unlocked;

        public void OpenManagementPanel()
        {
            // Selecting first moves the registry's current entry, from which the previous and next
            // tables are worked out.
            tables.SelectCurrentModifier(this);
            opened.Add(name);
        }
    }
}

/*
 * Checks how a restaurant's tables are built from saved records and layout spots, and how a group
 * is matched to one. The fixture supplies table data, logger and builders; Diner makes the usual
 * pair of one small and one big table. GetAllInteractions follows the order of the tables, so
 * tests reach a table's interaction by position. Slot limits must be set on the fixture before the
 * collection is built.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Persistence;

namespace Brasserio.Tests.World.Tables;

public sealed class TableCollectionModelTests : IDisposable
{
    private readonly TablesFixture _f = new();

    public void Dispose() => _f.Dispose();

    // Tables in order: Small (2 seats, free), Big (4 seats, free).
    [Theory]
    [InlineData(3, false, TableType.Big)]
    [InlineData(1, false, TableType.Small)]
    [InlineData(1, true, TableType.Big)]
    public void A_group_gets_the_first_free_table_that_seats_it(int groupSize, bool smallIsDirty, TableType expected)
    {
        var tables = Diner();
        // A dirty table is not free, so even a single guest moves on to the big one.
        if (smallIsDirty) tables.GetAllInteractions()[0].SetDirty();

        Assert.True(tables.TryFindInteraction(groupSize, out var point));

        Assert.Equal(expected, Table(tables, point!).DiningTableType);
    }

    [Fact]
    public void With_every_table_busy_or_too_small_no_table_is_found()
    {
        var tables = Diner();
        Assert.False(tables.TryFindInteraction(5, out _));

        // A group of three is too large for the small table, so with the big one dirty nothing is
        // left.
        tables.GetAllInteractions()[1].SetDirty();

        Assert.False(tables.TryFindInteraction(3, out var none));
        Assert.Null(none);
    }

    [Fact]
    public void Only_the_first_records_of_each_kind_up_to_the_tier_s_slots_are_built_in_the_order_the_records_name_the_kinds()
    {
        // Three small records follow but only two slots are allowed, so the last small record is
        // dropped.
        _f.TableData.MaxSlots[TableType.Small] = 2;
        var records = new[]
        {
            TablesFixture.Record(TableType.Big, unlocked: true), TablesFixture.Record(TableType.Small, unlocked: true),
            TablesFixture.Record(TableType.Small), TablesFixture.Record(TableType.Small), TablesFixture.Record(TableType.Big),
        };

        var tables = _f.Collection(records, TablesFixture.Spots((TableType.Small, 2), (TableType.Small, 2), (TableType.Big, 4), (TableType.Big, 4)));

        // Tables are grouped by kind, and the kinds follow their first appearance in the records:
        // Big comes first even though small records stand between the two big ones.
        Assert.Equal([TableType.Big, TableType.Big, TableType.Small, TableType.Small], tables.All.Select(t => t.DiningTableType));
        Assert.Equal([TableType.Big, TableType.Small, TableType.Outside], tables.ByType.Keys);
        // A kind without records still has an entry with an empty list, so a lookup by kind does
        // not throw.
        Assert.Empty(tables.ByType[TableType.Outside]);
        Assert.Equal(tables.All, tables.InteractionsByType.Keys);
        Assert.Equal(tables.All.Select(t => tables.InteractionsByType[t]), tables.GetAllInteractions());
        // Four different waypoints for four tables: no spot is handed out twice.
        Assert.Equal(4, tables.GetAllInteractions().Select(i => i.Waypoint).Distinct().Count());
        // A record beyond the slot limit is dropped silently, unlike a table that lacks a spot,
        // which is logged.
        Assert.Empty(_f.Logger.Errors);
    }

    [Fact]
    public void A_layout_with_fewer_spots_than_tables_leaves_the_extra_tables_out_with_a_logged_error()
    {
        var records = new[] { TablesFixture.Record(TableType.Small, unlocked: true), TablesFixture.Record(TableType.Small), TablesFixture.Record(TableType.Big) };

        // One small spot for two small records: the first record gets it, and the big table is
        // built as usual.
        var tables = _f.Collection(records, TablesFixture.Spots((TableType.Small, 2), (TableType.Big, 4)));

        Assert.Equal([TableType.Small, TableType.Big], tables.All.Select(t => t.DiningTableType));
        Assert.Contains(_f.Logger.Errors, e => e.StartsWith("[Tables] Count mismatch for Table type [Small]: 1 waypoints for 2 savegames!"));
        Assert.False(records[1].Savegame.IsUnlocked);
    }

    [Fact]
    public void A_table_counts_as_occupied_from_seating_to_cleaned_but_not_when_empty_or_dirty()
    {
        var tables = Diner();
        var small = tables.GetAllInteractions()[0];
        Assert.False(tables.IsAnyInteractionOccupied());

        small.SetDirty();
        Assert.False(tables.IsAnyInteractionOccupied());
        // No token is passed, so nobody holds the table; it still counts as occupied once cleaned,
        // which shows that the state decides.
        small.StartCleaning(null);
        small.FinishCleaning();

        Assert.True(tables.IsAnyInteractionOccupied());
        Assert.Equal(Interaction.Table, tables.Interaction);
    }

    private TableCollectionModel Diner() => _f.Collection(
        [TablesFixture.Record(TableType.Small, unlocked: true), TablesFixture.Record(TableType.Big, unlocked: true)],
        TablesFixture.Spots((TableType.Small, 2), (TableType.Big, 4)));

    /// <summary>
    /// Looks up the table behind an interaction by reference; Single throws if the collection does
    /// not know the point.
    /// </summary>
    private static ITableModifier Table(TableCollectionModel tables, IInteractionProvider point) =>
        tables.InteractionsByType.Single(p => ReferenceEquals(p.Value, point)).Key;
}

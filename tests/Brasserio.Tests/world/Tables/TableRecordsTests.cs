/*
 * Follows table records from a new savegame through the persistence wrappers to a running game and
 * back from disk. The first tests look at the data alone; the later ones boot the whole game on
 * the savegame fixture's folder. Passing that same folder to a second boot is what lets a test see
 * what the first one saved.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.Tables;

public sealed class TableRecordsTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_new_savegame_lists_every_slot_of_every_tier_small_then_big_then_outside_with_the_free_slots_unlocked()
    {
        var chinese = _fixture.Factory.CreateNew().Data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == RestaurantId.Chinese);
        var tables = chinese.TableCollectionSavegame.Tables;

        Assert.Equal([.. Enumerable.Repeat(TableType.Small, 8), .. Enumerable.Repeat(TableType.Big, 4), .. Enumerable.Repeat(TableType.Outside, 4)],
            tables.Select(t => t.TableType));
        // Only the first Small slot is free in a new savegame; the second is already locked.
        Assert.Equal([true, false], tables.Take(2).Select(t => t.IsUnlocked));
        Assert.All(tables, t => Assert.NotEmpty(t.AllUpgradeableComponentSavegames));
    }

    [Fact]
    public void A_table_s_lock_is_written_into_its_record_at_once()
    {
        // The test keeps its own reference to the record, so it can see that the wrapper writes
        // into this very object and not into a copy.
        var record = new TableSavegame { TableType = TableType.Big };
        var collection = new TableCollectionPersistence(new TableCollectionSavegame { Tables = [new TableSavegame(), record] });

        collection.TablePersistences[1].IsUnlocked.Value = true;

        Assert.True(record.IsUnlocked);
        Assert.Equal([TableType.Small, TableType.Big], collection.TablePersistences.Select(t => t.TableType));
    }

    [Fact]
    public void A_table_bought_in_the_game_is_on_disk_at_once_and_the_next_start_has_it()
    {
        // The first game is disposed at the end of this block, before the folder is loaded and
        // booted again.
        using (var boot = new BootedGame(folder: new DataFolder(_fixture.Folder)))
        {
            boot.RunUntilInGame();
            var game = boot.GameScope;
            var tables = game.Resolve<ITablesUnlockModifier>();
            Assert.Equal(1, tables.UnlockedTableCounts[TableType.Small]);
            // Adding the full price makes the table affordable whatever cash the new game starts
            // with.
            game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(tables.Costs[TableType.Small]);

            Assert.True(tables.UnlockTable(TableType.Small));
            // The write may still be under way after the purchase. Waiting up to ten seconds for
            // it keeps the load below from reading the folder too early.
            Assert.True(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10)));
        }

        var diner = _fixture.Load().Value.Data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == RestaurantId.Diner);
        // One free table plus the one bought gives two unlocked slots, and the third stays locked.
        Assert.Equal([true, true, false], diner.TableCollectionSavegame.Tables.Take(3).Select(t => t.IsUnlocked));

        using var restarted = new BootedGame(folder: new DataFolder(_fixture.Folder));
        restarted.RunUntilInGame();
        Assert.Equal(2, restarted.GameScope.Resolve<ITablesUnlockProvider>().UnlockedTableCounts[TableType.Small]);
    }

    [Fact]
    public void In_the_game_each_table_sits_at_the_spot_its_guests_walk_to_and_its_spot_shows_it_bought()
    {
        using var boot = new BootedGame(folder: new DataFolder(_fixture.Folder));
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var tables = game.Resolve<ITableCollectionProvider>();
        var views = game.Resolve<Features.WorldView.WorldView>().AllTableViews.ToArray();

        // The navigation graph numbers the layout's waypoints after their names.
        Assert.Equal(views.Length, tables.All.Count);
        // Tables and views are paired by position. Zip stops at the shorter list, so the count
        // check before it is what rules out a leftover on either side.
        Assert.All(tables.All.Zip(views), p => Assert.StartsWith(p.Second.Waypoint + "_WP_", tables.InteractionsByType[p.First].Waypoint.Id));
        Assert.Equal(tables.All.Select(t => t.IsUnlocked.CurrentValue), views.Select(v => v.IsUnlocked));
        // At least one locked view is needed, or the comparison above would also pass if views
        // simply showed all tables as bought.
        Assert.Contains(views, v => !v.IsUnlocked);
    }
}

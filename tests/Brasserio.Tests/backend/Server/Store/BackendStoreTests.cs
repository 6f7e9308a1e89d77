/*
 * Holds the store to its promises on SQLite and PostgreSQL: migrations run once and keep the rows,
 * a versioned write has one winner, and a failed unit of work leaves nothing. Each of these tests
 * creates a database through TestStore, opens it through Location.OpenAsync, which also migrates
 * it, and does its reads and writes inside RunAsync. The write tests start from
 * OpenWithFirstSavegame, which leaves player "p" with a savegame at version 1. The last theory
 * only checks how connection string settings are read.
 */
using Brasserio.Engine;
using Brasserio.Server.Store;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server.Store;

/// <summary>
/// The version rule these tests rely on: a write names the version it expects, 0 when there is no
/// document yet. If that still holds it returns the next number, otherwise it returns null and
/// leaves the stored document alone.
/// </summary>
[StartsEarly(4)]
public class BackendStoreTests
{
    /// <summary>
    /// A fixed time in Unix milliseconds, so stored times can be compared exactly.
    /// </summary>
    private const long Now = 1_700_000_000_000;

    /// <summary>
    /// Each engine is paired with each version from 0 up to one below the latest: with a latest
    /// version of 3 that would be six cases. A new migration step adds its cases by itself.
    /// </summary>
    public static TheoryData<string, int> EarlierVersions()
    {
        var data = new TheoryData<string, int>();
        foreach (var kind in new[] { StoreLocation.Sqlite, StoreLocation.Postgres })
            for (var version = 0; version < SchemaMigrations.Latest; version++)
                data.Add(kind, version);
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(EarlierVersions))]
    public async Task A_store_migrates_from_empty_and_from_each_earlier_version_keeping_its_rows(string kind, int from)
    {
        await using var test = await TestStore.CreateAsync(kind);
        // The block closes the old store before the same database is opened again below.
        await using (var old = await test.OpenAtAsync(from))
        {
            Assert.Equal(from, await old.SchemaVersionAsync());
            // Version 0 has no tables yet, so a player can be written only from version 1 on.
            if (from >= 1) await old.RunAsync(work => work.AddPlayerAsync("p1", Now));
        }

        // This open runs the missing steps. Its clock stands still at Now + 1, which the ledger
        // check below looks for.
        await using var store = await test.Location.OpenAsync(new VirtualTimeProvider(DateTimeOffset.FromUnixTimeMilliseconds(Now + 1)));

        Assert.Equal(SchemaMigrations.Latest, await store.SchemaVersionAsync());
        var ledger = await store.RunAsync(work => work.QueryAsync("SELECT version, applied_at FROM schema_migrations ORDER BY version",
            r => (Version: r.GetInt64(0), AppliedAt: r.GetInt64(1))));
        // One row for each step from 1 to the latest, with none missing or repeated; version 0 has
        // no row.
        Assert.Equal(Enumerable.Range(1, SchemaMigrations.Latest).Select(v => (long)v), ledger.Select(row => row.Version));
        // The steps this open made carry the server's clock, not the machine's.
        Assert.All(ledger.Where(row => row.Version > from), row => Assert.Equal(Now + 1, row.AppliedAt));
        // AddPlayerAsync returns false for a player already there, so adding "p1" again tells
        // whether its row survived. True would mean it had to be created anew.
        if (from >= 1) Assert.True(await store.RunAsync(work => work.AddPlayerAsync("p1", Now)) is false, "the player written before the migration is gone");
        // The newest tables work after the step.
        Assert.Equal(1, await store.RunAsync(async work =>
        {
            // The player comes first, as a document of an unknown player is refused. The write
            // expects 0 and so returns version 1.
            await work.AddPlayerAsync("p2", Now);
            return await work.TryWriteDocumentAsync("p2", "savegame", 0, "{}", Now);
        }));
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task Servers_starting_together_migrate_once(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);

        // Task.Run puts each open on the thread pool, so they overlap even where opening would
        // block its caller.
        var stores = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => test.Location.OpenAsync(TimeProvider.System))));

        try
        {
            // A step recorded twice would make the count too high, a skipped one too low.
            var ledger = await stores[0].RunAsync(work => work.QueryAsync("SELECT version FROM schema_migrations", r => r.GetInt64(0)));
            Assert.Equal(SchemaMigrations.Latest, ledger.Count);
            foreach (var store in stores) Assert.Equal(SchemaMigrations.Latest, await store.SchemaVersionAsync());
        }
        finally
        {
            // Closes all four before the test store is disposed and drops the database they share.
            foreach (var store in stores) await store.DisposeAsync();
        }
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_compare_and_set_from_a_version_another_writer_moved_on_from_writes_nothing(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await OpenWithFirstSavegame(test, "first");
        var seen = (await store.RunAsync(work => work.ReadDocumentAsync("p", "savegame")))!.Version;

        // Both writers saw version 1. Theirs moves it to 2, so mine, still expecting 1, gets null
        // and the body stays "theirs".
        Assert.Equal(2, await store.RunAsync(work => work.TryWriteDocumentAsync("p", "savegame", seen, "theirs", Now)));
        var mine = await store.RunAsync(work => work.TryWriteDocumentAsync("p", "savegame", seen, "mine", Now));

        Assert.Null(mine);
        var stored = await store.RunAsync(work => work.ReadDocumentAsync("p", "savegame"));
        Assert.Equal((2L, "theirs"), (stored!.Version, stored.Body));
        // A first write loses the same way to one that got there first.
        Assert.Null(await store.RunAsync(work => work.TryWriteDocumentAsync("p", "savegame", 0, "late first", Now)));
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task Of_concurrent_compare_and_sets_from_one_version_exactly_one_wins(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await OpenWithFirstSavegame(test, "v1");

        // All eight expect version 1, so whichever commits first makes it 2 and the others no
        // longer match.
        var results = await Task.WhenAll(Enumerable.Range(0, 8).Select(i =>
            Task.Run(() => store.RunAsync(work => work.TryWriteDocumentAsync("p", "savegame", 1, $"writer {i}", Now)))));

        // Fails on no winner as well as on two: a lost update would show as a second result that
        // is not null.
        var winner = Assert.Single(results, r => r is not null);
        Assert.Equal(2, winner);
        var stored = await store.RunAsync(work => work.ReadDocumentAsync("p", "savegame"));
        Assert.Equal(2, stored!.Version);
        // WhenAll keeps the order of the tasks, so the winner's index in the results is also the
        // number in the body it wrote.
        Assert.Equal($"writer {Array.IndexOf(results, winner)}", stored.Body);
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_unit_of_work_failing_half_way_leaves_nothing(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);

        // The type argument is spelled out because the lambda only throws and gives the compiler
        // no result to infer from. Both writes have run by then, so there is something to roll
        // back.
        await Assert.ThrowsAsync<InvalidOperationException>(() => store.RunAsync<int>(async work =>
        {
            await work.AddPlayerAsync("p", Now);
            await work.TryWriteDocumentAsync("p", "savegame", 0, "half", Now);
            throw new InvalidOperationException("failed half-way");
        }));

        Assert.Null(await store.RunAsync(work => work.ReadDocumentAsync("p", "savegame")));
        // True means the player was new, so the failed unit of work's first write was undone along
        // with its second.
        Assert.True(await store.RunAsync(work => work.AddPlayerAsync("p", Now)), "the player of the failed unit of work was kept");
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_document_of_a_player_the_store_does_not_know_is_refused(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);

        // DbException is the base of both engines' own exceptions, and ThrowsAnyAsync accepts
        // derived types where ThrowsAsync would not.
        await Assert.ThrowsAnyAsync<System.Data.Common.DbException>(() => store.RunAsync(work => work.TryWriteDocumentAsync("ghost", "savegame", 0, "{}", Now)));
    }

    // Player "p" with version 1 of its "savegame".
    private static async Task<IBackendStore> OpenWithFirstSavegame(TestStore test, string body)
    {
        var store = await test.Location.OpenAsync(TimeProvider.System);
        await store.RunAsync(async work =>
        {
            // Has to come before the write, since the store refuses a document whose player it
            // does not know.
            await work.AddPlayerAsync("p", Now);
            return await work.TryWriteDocumentAsync("p", "savegame", 0, body, Now);
        });
        // The caller owns the store and has to dispose it before the test store.
        return store;
    }

    /// <summary>
    /// With nothing named the pool is 20 and auto-prepare 64. A named value wins whether smaller or
    /// larger, in either spelling and in any letter case, and each setting is overridden on its
    /// own: naming only the pool leaves auto-prepare at 64.
    /// </summary>
    [Theory]
    [InlineData("Host=db;Username=u", 20, 64)]
    [InlineData("Host=db;Maximum Pool Size=5", 5, 64)]
    [InlineData("Host=db;MaxPoolSize=7;Max Auto Prepare=0", 7, 0)]
    [InlineData("host=db;maximum pool size=150", 150, 64)]
    public void A_postgres_pool_is_the_stores_own_size_unless_the_connection_string_names_one(string connection, int pool, int autoPrepare)
    {
        var settings = PostgresBackendStore.Settings(connection);

        Assert.Equal((pool, autoPrepare), (settings.MaxPoolSize, settings.MaxAutoPrepare));
    }
}

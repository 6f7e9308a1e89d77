/*
 * Tests savegame versioning and storage with bodies as raw bytes. Conditional writes succeed only
 * against the expected version, unconditional ones go one above whatever is stored, and reads can
 * leave the body out. The last test opens the database at an older schema, inserts a text body by
 * hand and reopens it, so that the migration runs over real data. The player must exist before a
 * savegame is written.
 */
using System.Text;
using Brasserio.Server.Savegames;
using Brasserio.Server.Store;

namespace Brasserio.Tests.Backend.Server.Savegames;

/// <summary>The cloud savegames on both engines.</summary>
public class SavegameStoreTests
{
    private const long Now = 1_700_000_000_000;

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_versioned_write_is_a_compare_and_set_and_an_unconditional_one_goes_one_above(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        await store.RunAsync(work => work.AddPlayerAsync("p-1", Now));

        // The versions run 0 to 1, then a refused write because 0 is no longer current, then 2 by
        // the unconditional write, then 3 because 2 was expected and found.
        var first = await store.RunAsync(work => work.TryWriteSavegameAsync("p-1", 0, B("a"), "m-a", "c-a", Now));
        var stale = await store.RunAsync(work => work.TryWriteSavegameAsync("p-1", 0, B("b"), "m-b", "c-b", Now));
        var forced = await store.RunAsync(work => work.WriteSavegameAsync("p-1", B("c"), "m-c", "c-c", Now + 5));
        var next = await store.RunAsync(work => work.TryWriteSavegameAsync("p-1", 2, B("d"), "m-d", "c-d", Now + 9));

        Assert.Equal((1L, (long?)null, 2L, (long?)3), (first!.Value, stale, forced, next));
        var read = await store.RunAsync(work => work.ReadSavegameAsync("p-1", withBody: true));
        // Compared field by field, since an array inside a record compares by reference and not by
        // content.
        Assert.Equal((3L, "d", "m-d", "c-d", Now + 9), (read!.Version, Encoding.UTF8.GetString(read.Body), read.Metadata, read.Checksum, read.UpdatedAtMs));
        Assert.Empty((await store.RunAsync(work => work.ReadSavegameAsync("p-1", withBody: false)))!.Body);
        Assert.Equal(1L, await store.RunAsync(async work =>
        {
            await work.AddPlayerAsync("p-2", Now);
            return await work.WriteSavegameAsync("p-2", B("x"), "m", "c", Now);
        }));
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task Of_concurrent_uploads_against_one_version_exactly_one_wins(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        await store.RunAsync(work => work.AddPlayerAsync("p-1", Now));
        await store.RunAsync(work => work.TryWriteSavegameAsync("p-1", 0, B("a"), "m", "c", Now));

        // Task.Run lets the six uploads overlap instead of starting one after another. All expect
        // version 1.
        var results = await Task.WhenAll(Enumerable.Range(0, 6).Select(i => Task.Run(() =>
            store.RunAsync(work => work.TryWriteSavegameAsync("p-1", 1, B("body-" + i), "m", "c", Now)))));

        // Exactly one may report version 2. The stored version is checked as well, so a losing
        // write can't have raised it unnoticed.
        Assert.Single(results, r => r == 2);
        Assert.Equal(2, (await store.RunAsync(work => work.ReadSavegameAsync("p-1", withBody: false)))!.Version);
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task The_bytes_migration_keeps_each_text_savegame_with_its_checksum_and_later_bodies_keep_every_byte(string kind)
    {
        // The schema version at which the body column still takes text, as the insert below relies
        // on.
        const int beforeBytes = 14;
        await using var test = await TestStore.CreateAsync(kind);
        // Multi-byte characters and backslashes are what a careless text-to-bytes conversion would
        // damage; the text itself holds two backslashes between a and b.
        var text = "{\"name\":\"Café ☕\",\"note\":\"a\\\\b\"}";
        // The old store must be disposed before the location is opened again below, where the
        // migration takes place.
        await using (var old = await test.OpenAtAsync(beforeBytes))
            await old.RunAsync(async work =>
            {
                await work.AddPlayerAsync("p-1", Now);
                return await work.ExecuteAsync("""
                    INSERT INTO cloud_savegames (player_id, version, body, metadata, checksum, updated_at)
                    VALUES ('p-1', 4, @body, '{"n":1}', 'sum-of-the-upload', @now)
                    """, new("body", text), new("now", Now));
            });
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        // Not valid UTF-8, and with a zero byte inside, so these bytes would not survive a detour
        // through text.
        var binary = new byte[] { 0xff, 0xfe, 0xfd, 0x00, 0x80, 0x0a };

        var migrated = await store.RunAsync(work => work.ReadSavegameAsync("p-1", withBody: true));
        // Expects version 4, the one inserted by hand, so this write lands only if the migration
        // kept the version.
        await store.RunAsync(work => work.TryWriteSavegameAsync("p-1", 4, binary, "m", "c", Now + 1));

        Assert.Equal((4L, "{\"n\":1}", "sum-of-the-upload"), (migrated!.Version, migrated.Metadata, migrated.Checksum));
        Assert.Equal(Encoding.UTF8.GetBytes(text), migrated.Body);
        Assert.Equal(binary, (await store.RunAsync(work => work.ReadSavegameAsync("p-1", withBody: true)))!.Body);
    }

    private static byte[] B(string text) => Encoding.UTF8.GetBytes(text);
}

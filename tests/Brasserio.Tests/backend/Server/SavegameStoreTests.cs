/*
 * Tests savegame versioning with bodies passed as strings. A conditional write names the version
 * it expects and returns the new version, or null when the stored one differs; an unconditional
 * write takes the next number regardless. Both tests add the player before writing a savegame, and
 * the second sets parallel writers against a single version.
 */
using Brasserio.Server.Savegames;
using Brasserio.Server.Store;

namespace Brasserio.Tests.Backend.Server;

/// <summary>The cloud savegames on both engines.</summary>
public class SavegameStoreTests
{
    private const long Now = 1_700_000_000_000;

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_versioned_write_is_a_compare_and_set_and_an_unconditional_one_goes_one_above(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync();
        await store.RunAsync(work => work.AddPlayerAsync("p-1", Now));

        // Version 0 stands for no savegame yet. The first write gives 1, the second still expects
        // 0 and gets null, the forced one makes 2, and the last expects 2 and makes 3.
        var first = await store.RunAsync(work => work.TryWriteSavegameAsync("p-1", 0, "a", "m-a", "c-a", Now));
        var stale = await store.RunAsync(work => work.TryWriteSavegameAsync("p-1", 0, "b", "m-b", "c-b", Now));
        var forced = await store.RunAsync(work => work.WriteSavegameAsync("p-1", "c", "m-c", "c-c", Now + 5));
        var next = await store.RunAsync(work => work.TryWriteSavegameAsync("p-1", 2, "d", "m-d", "c-d", Now + 9));

        Assert.Equal((1L, (long?)null, 2L, (long?)3), (first!.Value, stale, forced, next));
        Assert.Equal(new CloudSavegame(3, "d", "m-d", "c-d", Now + 9), await store.RunAsync(work => work.ReadSavegameAsync("p-1", withBody: true)));
        Assert.Equal("", (await store.RunAsync(work => work.ReadSavegameAsync("p-1", withBody: false)))!.Body);
        // For a player without a savegame, the unconditional write starts at 1 too.
        Assert.Equal(1L, await store.RunAsync(async work =>
        {
            await work.AddPlayerAsync("p-2", Now);
            return await work.WriteSavegameAsync("p-2", "x", "m", "c", Now);
        }));
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task Of_concurrent_uploads_against_one_version_exactly_one_wins(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync();
        await store.RunAsync(work => work.AddPlayerAsync("p-1", Now));
        await store.RunAsync(work => work.TryWriteSavegameAsync("p-1", 0, "a", "m", "c", Now));

        // All six writers expect version 1, so whichever commits first makes 2 and the others must
        // find their expectation outdated.
        var results = await Task.WhenAll(Enumerable.Range(0, 6).Select(i => Task.Run(() =>
            store.RunAsync(work => work.TryWriteSavegameAsync("p-1", 1, "body-" + i, "m", "c", Now)))));

        Assert.Single(results, r => r == 2);
        Assert.Equal(2, (await store.RunAsync(work => work.ReadSavegameAsync("p-1", withBody: false)))!.Version);
    }
}

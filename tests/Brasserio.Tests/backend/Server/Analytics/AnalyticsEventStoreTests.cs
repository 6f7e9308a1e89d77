/*
 * Checks that AddEventsAsync keeps the first body of each event id, whether the repeat comes in a
 * later call, within one statement or in a later statement of the same batch. The theory runs once
 * for each store kind that TestStore.Kinds lists.
 */
using Brasserio.Server.Analytics;
using Brasserio.Server.Store;

namespace Brasserio.Tests.Backend.Server.Analytics;

/// <summary>The hub's events on both engines: a batch is stored in statements of many rows.</summary>
public class AnalyticsEventStoreTests
{
    private const long Now = 1_700_000_000_000;

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_batch_longer_than_one_statement_stores_each_new_id_once_with_its_own_body(string kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        await using var store = await test.Location.OpenAsync(TimeProvider.System);
        await store.RunAsync(work => work.AddEventsAsync([new HubMessage("e-7", "Early", "{\"early\":true}")], Now));
        // e-0 … e-119 over three statements, e-3 twice within the first, e-60 again in the last.
        var batch = Enumerable.Range(0, 120).Select(i => new HubMessage($"e-{i}", "Load", $"{{\"i\":{i}}}")).ToList();
        // Index 5 lies after the original e-3 at index 3, so the first body must win.
        batch.Insert(5, new HubMessage("e-3", "Load", "{\"i\":\"again\"}"));
        batch.Add(new HubMessage("e-60", "Load", "{\"i\":\"again\"}"));

        var added = await store.RunAsync(work => work.AddEventsAsync(batch, Now + 1));

        // The batch has 122 messages: 120 different ids and two repeats. As e-7 was stored
        // beforehand, 119 are new, and with it the table holds 120 rows.
        Assert.Equal(119, added);
        var stored = await store.RunAsync(work => work.QueryAsync("SELECT event_id, body FROM analytics_events",
            r => (r.GetString(0), r.GetString(1))));
        Assert.Equal(120, stored.Count);
        Assert.Contains(("e-7", "{\"early\":true}"), stored);
        Assert.Contains(("e-3", "{\"i\":3}"), stored);
        Assert.Contains(("e-60", "{\"i\":60}"), stored);
        Assert.Contains(("e-119", "{\"i\":119}"), stored);
    }
}

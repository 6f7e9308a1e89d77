/*
 * Checks how EventCache keeps events on disk, hands them out in batches and recovers from damaged
 * files. Append writes events to data files that each have a meta file beside them;
 * ProcessEventBatches yields one batch per data file, and the caller reports back through
 * OnSuccess or OnError. Open builds a cache over the test's one temporary folder, so opening a
 * second one there plays a restart. The log and the virtual clock are shared by the caches of a
 * test, and only advancing that clock ends a retry's backoff.
 */
using System.Text.Json;
using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

public sealed class EventCacheTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly RecordingLogger _logger = new();
    /// <summary>
    /// Holds each cache that Open made, including those a test has already disposed to play a
    /// restart, so EventCache.Dispose has to bear a second call.
    /// </summary>
    private readonly List<EventCache> _caches = [];

    /// <summary>
    /// Hides System.IO.Directory inside this class, which is why the static calls below spell out
    /// the namespace.
    /// </summary>
    private string Directory => _temp.File("evtcache");

    public void Dispose()
    {
        foreach (var cache in _caches) cache.Dispose();
        _temp.Dispose();
    }

    private readonly VirtualTimeProvider _clock = new();

    private EventCache Open(int batchSize = 3, long maxBytes = 5 * 1024 * 1024)
    {
        // The backoff grows by a minute per failure: one minute after the first, two after the
        // second. The retry test counts its seconds from this rule.
        var cache = new EventCache(Directory, new EventBatchCacheFileFactory(batchSize, _logger), _logger, _clock, maxBytes,
            failures => TimeSpan.FromMinutes(failures));
        // Blocks until the cache has finished its start, so a test's first append or pass does not
        // race with it.
        cache.Initialized.Wait();
        _caches.Add(cache);
        return cache;
    }

    /// <summary>
    /// The number in the name identifies the event, so order, loss and duplicates can all be read
    /// from names alone.
    /// </summary>
    private static EventDto Envelope(int n) => new("Test" + n, new Dictionary<string, object> { ["N"] = n });

    /// <summary>
    /// The pattern leaves out the .evtcache2meta files, and the sort is there because GetFiles
    /// promises no order.
    /// </summary>
    private string[] DataFiles() =>
        System.IO.Directory.GetFiles(Directory, "*.evtcache2").Order(StringComparer.Ordinal).ToArray();

    private static EventBatchCacheMetaFileDto Meta(string dataFile) =>
        JsonSerializer.Deserialize<EventBatchCacheMetaFileDto>(File.ReadAllText(Path.ChangeExtension(dataFile, ".evtcache2meta")))!;

    private static string[] Names(IEnumerable<EventDto> events) => events.Select(e => e.EventName!).ToArray();

    /// <summary>
    /// Seven appends at size three give files of 3, 3 and 1. Sizes of zero and below act as one, so
    /// each event gets its own file.
    /// </summary>
    [Theory]
    [InlineData(3, 7, new[] { 3, 3, 1 })]
    [InlineData(0, 3, new[] { 1, 1, 1 })]
    [InlineData(-1, 2, new[] { 1, 1 })]
    public void Appends_fill_batch_files_up_to_the_batch_size(int batchSize, int appends, int[] expected)
    {
        var cache = Open(batchSize);
        for (var i = 0; i < appends; i++) cache.Append(Envelope(i));

        var batches = cache.ProcessEventBatches().ToArray();
        Assert.Equal(expected, batches.Select(b => b.Events.Count));
        Assert.Equal(Enumerable.Range(0, appends).Select(i => "Test" + i), batches.SelectMany(b => Names(b.Events)));
        // The header takes one line, so a file with three events has four lines and its meta file
        // says 3.
        Assert.All(DataFiles(), f => Assert.Equal(Meta(f).AmountOfEntries, File.ReadAllLines(f).Length - 1));
    }

    [Fact]
    public void A_batch_file_is_a_header_line_then_one_envelope_a_line_named_by_time_and_id()
    {
        var cache = Open();
        var envelope = Envelope(1);
        cache.Append(envelope);

        var file = Assert.Single(DataFiles());
        Assert.Matches(@"^\d{8}-\d{6}-\d{3}_[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}\.evtcache2$", Path.GetFileName(file));
        // Compares the whole text, so the line ends must be a bare \n on Windows too.
        Assert.Equal("EVTCACHE2 JSON\n" + EventJson.Serialize(envelope) + "\n", File.ReadAllText(file));
        Assert.Equal("{\"AmountOfEntries\":1,\"AmountOfSentRetries\":0}", File.ReadAllText(Path.ChangeExtension(file, ".evtcache2meta")));
        // Only the owner may read or write the file and enter the folder. Unix modes cannot be
        // read on Windows, hence the condition.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Directory));
        }
    }

    [Fact]
    public void Events_survive_a_restart_keep_their_ids_and_go_into_new_files()
    {
        var first = Open();
        var envelopes = Enumerable.Range(0, 2).Select(Envelope).ToArray();
        foreach (var e in envelopes) first.Append(e);
        first.Dispose();

        var second = Open();
        second.Append(Envelope(9));

        var batches = second.ProcessEventBatches().ToArray();
        // The first file holds two of three possible events, yet the reopened cache does not fill
        // it up but starts another.
        Assert.Equal(2, batches.Length);
        Assert.Equal(envelopes.Select(e => e.EventId), batches[0].Events.Select(e => e.EventId));
        Assert.Equal(["Test9"], Names(batches[1].Events));
    }

    [Fact]
    public void A_corrupt_line_costs_only_that_event()
    {
        var first = Open(batchSize: 10);
        for (var i = 0; i < 3; i++) first.Append(Envelope(i));
        first.Dispose();
        var file = Assert.Single(DataFiles());
        var lines = File.ReadAllLines(file);
        // Index 0 is the header, so index 2 is Test1; cut to 20 characters, its JSON no longer
        // parses.
        lines[2] = lines[2][..20];
        File.WriteAllText(file, string.Join("\n", lines) + "\n");

        var batch = Assert.Single(Open().ProcessEventBatches());

        Assert.Equal(["Test0", "Test2"], Names(batch.Events));
        Assert.Contains((LogLevel.Critical, "Error encountered when deserializing event from cache, possible data corruption"), _logger.Entries);
    }

    [Fact]
    public void A_wrong_header_is_logged_and_its_first_line_skipped()
    {
        // The file has to be there before a cache opens the folder, so the test creates the folder
        // itself.
        System.IO.Directory.CreateDirectory(Directory);
        var path = Path.Combine(Directory, "20261412-101010-000_0c0a3a6e-1a39-4f7e-9e7e-3b3f1f2a4d11.evtcache2");
        File.WriteAllText(path, "EVTCACHE1 JSON\n" + EventJson.Serialize(Envelope(1)) + "\n");

        var batch = Assert.Single(Open().ProcessEventBatches());

        Assert.Equal(["Test1"], Names(batch.Events));
        Assert.Contains((LogLevel.Critical, "Event cache header invalid"), _logger.Entries);
    }

    /// <summary>
    /// The three cases are no meta file, one cut off in the middle, and one that says 1 beside two
    /// data lines. In each the data lines win, and the meta file on disk ends up saying 2.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"AmountOf")]
    [InlineData("{\"AmountOfEntries\":1,\"AmountOfSentRetries\":0}")]
    public void A_data_file_is_counted_from_its_own_lines_when_its_meta_file_is_missing_unreadable_or_behind(string? meta)
    {
        var first = Open(batchSize: 10);
        for (var i = 0; i < 2; i++) first.Append(Envelope(i));
        first.Dispose();
        var file = Assert.Single(DataFiles());
        var metaPath = Path.ChangeExtension(file, ".evtcache2meta");
        if (meta is null) File.Delete(metaPath);
        else File.WriteAllText(metaPath, meta);

        var batch = Assert.Single(Open().ProcessEventBatches());

        Assert.Equal(["Test0", "Test1"], Names(batch.Events));
        Assert.Equal(2, Meta(file).AmountOfEntries);
    }

    [Fact]
    public void A_delivered_batch_is_deleted_and_a_failed_one_counts_a_retry_and_is_taken_again_after_its_backoff()
    {
        var cache = Open(batchSize: 1);
        cache.Append(Envelope(0));
        cache.Append(Envelope(1));
        // ToArray finishes the pass before either outcome is reported. Size one puts each event in
        // its own file, and the BatchId is that file's name without its extension.
        var batches = cache.ProcessEventBatches().ToArray();
        var (sent, failed) = (Path.Combine(Directory, batches[0].BatchId + ".evtcache2"), Path.Combine(Directory, batches[1].BatchId + ".evtcache2"));

        batches[0].OnSuccess();
        batches[1].OnError();

        Assert.False(File.Exists(sent) || File.Exists(Path.ChangeExtension(sent, ".evtcache2meta")));
        Assert.Equal((1, 1), (Meta(failed).AmountOfEntries, Meta(failed).AmountOfSentRetries));
        // One failure means a wait of 60 s: nothing at 59, the same batch at 60. The second
        // failure doubles it, so 119 s is still too early.
        _clock.AdvanceSeconds(59);
        Assert.Empty(cache.ProcessEventBatches());
        _clock.AdvanceSeconds(1);
        var again = Assert.Single(cache.ProcessEventBatches());
        Assert.Equal(batches[1].BatchId, again.BatchId);

        again.OnError();
        _clock.AdvanceSeconds(119);
        Assert.Empty(cache.ProcessEventBatches());
        Assert.Equal(2, Meta(failed).AmountOfSentRetries);
    }

    [Fact]
    public void Appends_during_a_pass_are_written_after_it_in_order_into_a_file_the_pass_does_not_take()
    {
        var cache = Open(batchSize: 5);
        cache.Append(Envelope(0));
        var taken = new List<ProcessableEventBatch>();
        // The enumerator is driven by hand to hold the pass open between its batches. Meanwhile
        // appends are held back and a second pass gets nothing; the MoveNext that returns false
        // ends the pass and lets the held events be written.
        using (var pass = cache.ProcessEventBatches().GetEnumerator())
        {
            Assert.True(pass.MoveNext());
            taken.Add(pass.Current);
            cache.Append(Envelope(1));
            cache.Append(Envelope(2));
            Assert.Empty(cache.ProcessEventBatches());
            Assert.False(pass.MoveNext());
        }

        Assert.Equal(["Test0"], Names(taken.Single().Events));
        // Test0 does not come back: its batch was taken and has had no outcome reported, so a
        // later pass leaves it out.
        Assert.Equal(["Test1", "Test2"], Names(Assert.Single(cache.ProcessEventBatches()).Events));
    }

    [Fact]
    public void Appends_from_many_threads_keep_every_event_once()
    {
        var cache = Open(batchSize: 7);
        Parallel.For(0, 400, i => cache.Append(Envelope(i)));

        var names = cache.ProcessEventBatches().SelectMany(b => Names(b.Events)).ToArray();
        // The threads decide the order of arrival, so both sides are sorted; equal lists then rule
        // out a lost event as well as a doubled one.
        Assert.Equal(Enumerable.Range(0, 400).Select(i => "Test" + i).Order(), names.Order());
    }

    [Fact]
    public void Past_the_size_cap_the_oldest_batches_are_dropped_with_one_line()
    {
        var cache = Open(batchSize: 2, maxBytes: 6000);
        for (var i = 0; i < 12; i++) cache.Append(Envelope(i));

        var kept = cache.ProcessEventBatches().SelectMany(b => Names(b.Events)).ToArray();
        // The newest event must survive, since room is made from the oldest end; the cap is
        // measured over the data files alone.
        Assert.Equal("Test11", kept[^1]);
        Assert.True(kept.Length < 12);
        Assert.True(DataFiles().Sum(f => new FileInfo(f).Length) <= 6000);
        Assert.Contains(_logger.Entries, e => e.Message.Contains("dropped the", StringComparison.Ordinal));
    }

    [Fact]
    public void A_legacy_file_migrates_every_readable_line_once_and_is_deleted()
    {
        var legacyPath = _temp.File("events.cache");
        File.WriteAllLines(legacyPath, [EventJson.Serialize(Envelope(0)), "{broken", EventJson.Serialize(Envelope(2))]);
        var cache = Open(batchSize: 10);

        // The old format has no header, so its first line is already an event. The broken line is
        // logged as Error, not Critical as in batch files, and does not keep the file from being
        // deleted.
        LegacyEventCacheMigrator.Execute(new LegacyEventCacheFile(legacyPath, _logger), cache, _logger);

        Assert.Equal(["Test0", "Test2"], Names(cache.GetEvents()));
        Assert.False(File.Exists(legacyPath));
        Assert.Contains((LogLevel.Error, "Error encountered when deserializing event from cache, possible data corruption"), _logger.Entries);
    }
}

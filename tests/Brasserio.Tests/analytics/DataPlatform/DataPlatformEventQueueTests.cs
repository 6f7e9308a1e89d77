/*
 * Drives the sending queue from cached events to the server's store, with time moved by hand.
 * InitializeAsync builds server, rig, fetcher, cache and hub; each test then prepares the cache or
 * the gate, calls Queue to start sending, and alternates Advance with Until. Advance moves virtual
 * time and pumps the main thread, while Until waits for network work that runs in real time.
 * Results are read from the post counters, the cache directory and the server's event counts.
 */
using System.Text.Json;
using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using Brasserio.Server.Analytics;
using Brasserio.Server.Faults;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

/// <summary>
/// The queue over a real cache, the real hub client and the real server; the game's clock and the pacing's clock are one
/// virtual clock, and the main thread is pumped by hand.
/// </summary>
public sealed class DataPlatformEventQueueTests : IAsyncLifetime
{
    private const string HubPath = "/analytics/v1/hub/messages";

    private readonly TestServer _server = new();
    private readonly PumpedMainThread _main = new();
    /// <summary>
    /// Countries are stored up front, so the metadata can be complete without a geolocation answer
    /// and the login id alone decides whether it is.
    /// </summary>
    private readonly TempFolder _temp = DataPlatformRig.WithCountries("FR", "FR");
    private readonly ReactiveProperty<bool> _online = new(true);
    /// <summary>
    /// The time steps in the tests follow these intervals: 5 seconds lets a metadata check run and
    /// 30 seconds reaches the next sending pass. Change them together.
    /// </summary>
    private readonly DataPlatformConfig _config = new()
    {
        MetadataCheckIntervalSeconds = 5, SendEventsIntervalSeconds = 30, MaximumRetryCount = 2,
        DefaultRetryMinimumBackoffSeconds = 1, DefaultRetryMaximumBackoffSeconds = 2,
    };
    private DataPlatformRig _rig = null!;
    private CountingWww _www = null!;
    private EndpointFetcher _fetcher = null!;
    private EventCache _cache = null!;
    private EventHubClient _hub = null!;
    /// <summary>
    /// Stays null until a test calls Queue, so that the test can fill the cache or close the gate
    /// first.
    /// </summary>
    private DataPlatformEventQueue? _queue;

    private VirtualTimeProvider Clock => _rig.Clock;

    public async Task InitializeAsync()
    {
        await _server.InitializeAsync();
        _rig = new DataPlatformRig(_temp, dispatcher: _main.Dispatcher, start: TestServer.ServerStart);
        _www = new CountingWww(new ObservableWwwWrapper(new HttpClient(), Clock, _main.Dispatcher));
        var connectivity = new DataPlatformConnectivityProvider(_online, _www, Clock, Clock);
        _fetcher = new EndpointFetcher(new ReactiveProperty<Uri?>(_server.BaseAddress), connectivity, _rig.Logger);
        // With a batch size of 1 each event gets its own file, so three events make three posts.
        // The delegate sets the wait after failures: 45 seconds after the first, 90 after the
        // second.
        _cache = new EventCache(_temp.File("evtcache"), new EventBatchCacheFileFactory(1, _rig.Logger), _rig.Logger, Clock, 5 * 1024 * 1024,
            retries => TimeSpan.FromSeconds(45 * retries));
        await _cache.Initialized;
        _hub = new EventHubClient(_fetcher, connectivity, new RetryExponential(_config));
    }

    public async Task DisposeAsync()
    {
        // The queue goes first because it uses the cache, the hub and the main thread's
        // dispatcher. The folder is disposed here since the rig was handed it and does not own it.
        _queue?.Dispose();
        _cache.Dispose();
        _hub.Dispose();
        _fetcher.Dispose();
        _rig.Dispose();
        _main.Dispose();
        _temp.Dispose();
        await _server.DisposeAsync();
    }

    private DataPlatformEventQueue Queue() =>
        _queue = new DataPlatformEventQueue(_hub, _cache, _config, _rig.Metadata, _rig.Logger, new DataPlatformConnectivityProvider(_online, _www, Clock, Clock), _main.Dispatcher);

    /// <summary>
    /// Appends straight to the cache, past the metadata model. The empty login id lets a test see
    /// whether it is filled in before sending.
    /// </summary>
    private void Cache(params string[] names)
    {
        foreach (var name in names) _cache.Append(new EventDto(name, null) { EventVersion = 3, PlayFabId = "" });
    }

    /// <summary>Moves both clocks and lets the main thread run what the ticks posted.</summary>
    private void Advance(TimeSpan by)
    {
        Clock.Advance(by);
        _main.Pump();
    }

    private async Task<string[]> Stored() => (await _server.Server.Store.RunAsync(work => work.EventCountsAsync(0))).Select(c => c.Name).ToArray();

    [Fact]
    public async Task Once_the_gate_opens_three_cached_batches_are_posted_50_ms_apart_in_file_order()
    {
        Cache("First", "Second", "Third");
        // Clearing the login and checking again makes the metadata incomplete, so the gate is shut
        // before the queue starts.
        _rig.Client.PlayFabId = "";
        _rig.Metadata.CheckComplete();
        var queue = Queue();
        await _main.Until(() => _fetcher.IsEndpointValid.CurrentValue);
        // 65 seconds is more than two sending intervals, so the zero below is due to the closed
        // gate and not to a pass that was not yet due.
        Advance(TimeSpan.FromSeconds(65));
        Assert.Equal(0, _www.Posts);

        _rig.Client.PlayFabId = "5F3A9C";
        // One metadata check interval: the model notices the new login at this tick and the gate
        // opens.
        Advance(TimeSpan.FromSeconds(5));
        Assert.True(queue.CanSendMessages.CurrentValue);

        // Each round checks both sides of the 50 ms spacing. For the second batch, 49 ms after the
        // first post the count is still 1, and one millisecond later it is 2.
        foreach (var expected in new[] { 1, 2, 3 })
        {
            Advance(TimeSpan.FromMilliseconds(49));
            Assert.Equal(expected - 1, _www.Posts);
            Advance(TimeSpan.FromMilliseconds(1));
            Assert.Equal(expected, _www.Posts);
        }
        // Posts counts requests started, so their ends must be awaited before the store and the
        // directory are read.
        await _main.Until(() => _www.PostsEnded == 3);
        Assert.Equal(["First", "Second", "Third"], await Stored());
        Assert.Empty(Directory.GetFiles(_temp.File("evtcache")));
        // Filled in just before sending: the login came after the events were cached.
        var bodies = _server.Faults.RequestsTo(HubPath).Select(r => JsonDocument.Parse(r.Body).RootElement[0].GetProperty("Body").GetString()!);
        Assert.All(bodies, b => Assert.Contains("\"PlayFabId\":\"5F3A9C\"", b));
    }

    public static TheoryData<string> ClosedGates => new() { "offline", "endpoint", "metadata" };

    [Theory]
    [MemberData(nameof(ClosedGates))]
    public async Task Nothing_is_posted_while_one_condition_of_the_gate_fails(string closed)
    {
        if (closed == "endpoint") _server.Faults.Next("/analytics/v1/endpoint", new FaultAnswer.Garbage(), new FaultAnswer.Garbage(), new FaultAnswer.Garbage(), new FaultAnswer.Garbage());
        if (closed == "metadata") _rig.Client.PlayFabId = "";
        _rig.Metadata.CheckComplete();
        var queue = Queue();
        // The other two cases wait for a valid endpoint, so that only the named condition keeps
        // the gate shut.
        if (closed != "endpoint") await _main.Until(() => _fetcher.IsEndpointValid.CurrentValue);
        if (closed == "offline") _online.Value = false;
        Cache("Waiting");

        // 120 seconds in all, enough for four sending intervals to go by without a post.
        for (var i = 0; i < 4; i++) Advance(TimeSpan.FromSeconds(30));

        Assert.False(queue.CanSendMessages.CurrentValue);
        Assert.Equal(0, _www.Posts);
        // The event must still be on disk: a closed gate delays it and does not drop it.
        Assert.Single(Directory.GetFiles(_temp.File("evtcache"), "*.evtcache2"));
    }

    [Fact]
    public async Task Events_published_while_sending_is_open_reach_the_server_at_the_next_pass()
    {
        var queue = Queue();
        await _main.Until(() => _fetcher.IsEndpointValid.CurrentValue && queue.CanSendMessages.CurrentValue);
        foreach (var name in new[] { "Live1", "Live2" })
        {
            var envelope = new EventDto(name, null);
            // These envelopes skip the publishing front, so the test fills in their metadata
            // itself.
            _rig.Metadata.Populate(envelope);
            queue.Enqueue(envelope);
        }
        // The pass sends what the cache holds, so both appends must finish before time is moved.
        await queue.Appended;

        // 30 seconds brings the next pass; the 50 ms steps then release the batches one at a time.
        // Two batches need two steps and the third is slack.
        Advance(TimeSpan.FromSeconds(30));
        for (var i = 0; i < 3; i++) Advance(TimeSpan.FromMilliseconds(50));
        await _main.Until(() => _www.PostsEnded == 2);

        Assert.Equal(["Live1", "Live2"], await Stored());
    }

    [Fact]
    public async Task A_batch_that_failed_its_attempts_stays_cached_counts_the_failure_and_is_sent_again_after_the_backoff()
    {
        Cache("Stubborn");
        // Applies to the next hub request only, so the later attempt gets the server's normal
        // answer.
        _server.Faults.Next(HubPath, new FaultAnswer.Status(503));
        Queue();
        await _main.Until(() => _fetcher.IsEndpointValid.CurrentValue);
        Advance(TimeSpan.FromMilliseconds(50));
        await _main.Until(() => _www.PostsEnded == 1);
        var meta = Assert.Single(Directory.GetFiles(_temp.File("evtcache"), "*.evtcache2meta"));
        // The count is kept in a file beside the batch. One failure gives a backoff of 45 × 1 = 45
        // seconds.
        Assert.Contains("\"AmountOfSentRetries\":1", File.ReadAllText(meta));

        // About 30 seconds after the failure the backoff still holds, so this pass must post
        // nothing. The second jump brings the total to about 60 seconds, past the 45, and the
        // batch goes out.
        Advance(TimeSpan.FromSeconds(30));
        for (var i = 0; i < 3; i++) Advance(TimeSpan.FromMilliseconds(50));
        Assert.Equal(1, _www.Posts);
        Advance(TimeSpan.FromSeconds(30));
        for (var i = 0; i < 3; i++) Advance(TimeSpan.FromMilliseconds(50));
        await _main.Until(() => _www.PostsEnded == 2);

        Assert.Equal(["Stubborn"], await Stored());
        // Covers the batch and its retry file: both must be gone after a successful send.
        Assert.Empty(Directory.GetFiles(_temp.File("evtcache")));
    }
}

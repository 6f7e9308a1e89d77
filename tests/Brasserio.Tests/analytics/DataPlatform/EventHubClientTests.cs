/*
 * Checks how EventHubClient posts a batch, which answers it takes as delivery and when it tries
 * again. Setup starts a server and an EndpointFetcher and waits for a valid document, since the
 * client takes its authorization from there. A test queues faults for the hub path, calls Send and
 * waits for the Outcome, advancing the virtual clock by hand when a retry is due. CountingWww sits
 * between the client and the web access, so attempts can be counted as they start and as they end.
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

/// <summary>The hub client against the real server's hub, on the game's virtual clock.</summary>
public sealed class EventHubClientTests : IAsyncLifetime
{
    private const string HubPath = "/analytics/v1/hub/messages";

    private readonly TestServer _server = new();
    private readonly PumpedMainThread _main = new();
    /// <summary>
    /// Starts level with the server, so the document has its full 24 hours left and setup's wait
    /// for validity can end.
    /// </summary>
    private readonly VirtualTimeProvider _clock = new(TestServer.ServerStart);
    private CountingWww _www = null!;
    private EndpointFetcher _fetcher = null!;

    public async Task InitializeAsync()
    {
        await _server.InitializeAsync();
        _www = new CountingWww(new ObservableWwwWrapper(new HttpClient(), _clock, _main.Dispatcher));
        _fetcher = new EndpointFetcher(new ReactiveProperty<Uri?>(_server.BaseAddress), Connectivity, new RecordingLogger());
        await _main.Until(() => _fetcher.IsEndpointValid.CurrentValue);
    }

    public async Task DisposeAsync()
    {
        _fetcher.Dispose();
        _main.Dispose();
        await _server.DisposeAsync();
    }

    /// <summary>
    /// Builds a new provider at each use, but all of them share _www and _clock, so the fetcher's
    /// gets and the client's posts land in the same counters.
    /// </summary>
    private DataPlatformConnectivityProvider Connectivity => new(new ReactiveProperty<bool>(true), _www, _clock, _clock);

    private EventHubClient Hub(int attempts = 3) =>
        new(_fetcher, Connectivity, new RetryExponential(new DataPlatformConfig
        {
            MaximumRetryCount = attempts, DefaultRetryMinimumBackoffSeconds = 1, DefaultRetryMaximumBackoffSeconds = 11, TimerToleranceSeconds = 5,
        }));

    /// <summary>
    /// The quotes in the payload make the envelope's JSON need escaping when it becomes a string
    /// inside the message.
    /// </summary>
    private static EventDto[] Envelopes(int count) =>
        Enumerable.Range(0, count).Select(i => new EventDto("HubClient" + i, new Dictionary<string, object> { ["Quote"] = "say \"hi\"" })).ToArray();

    /// <summary>
    /// Ended with a null Failure means delivered. A null Failure alone says nothing, as the call
    /// may still be running.
    /// </summary>
    private sealed class Outcome
    {
        public string? Answer;
        public Exception? Failure;
        public bool Ended;
    }

    private static Outcome Send(EventHubClient hub, string batchId, EventDto[] events)
    {
        var outcome = new Outcome();
        hub.SendMessages(batchId, events).Subscribe(a => outcome.Answer = a, _ => { }, r =>
        {
            // Failure is set before Ended, so a test that has seen Ended can read the final
            // result. In R3 the end of a call, failed or not, comes through this completion
            // callback; the error callback before it does not end the subscription.
            outcome.Failure = r.IsFailure ? r.Exception : null;
            outcome.Ended = true;
        });
        return outcome;
    }

    [Fact]
    public async Task A_batch_is_posted_with_the_documents_authorization_and_its_envelopes_escaped_in_order()
    {
        var events = Envelopes(2);

        var outcome = Send(Hub(), "batch-1", events);
        await _main.Until(() => outcome.Ended);

        Assert.Null(outcome.Failure);
        var request = Assert.Single(_server.Faults.RequestsTo(HubPath));
        Assert.Equal(("POST", "?timeout=60&api-version=2014-01"), (request.Method, request.Query));
        Assert.Equal(_fetcher.Endpoint.CurrentValue!.Authorization, request.Headers["Authorization"]);
        Assert.Equal("application/vnd.microsoft.servicebus.json", request.Headers["Content-Type"]);
        // Each Body is a string that itself holds JSON, so GetString undoes one level of escaping
        // and gives back the serialized envelope.
        var bodies = JsonDocument.Parse(request.Body).RootElement.EnumerateArray().Select(m => m.GetProperty("Body").GetString()).ToArray();
        // The events are serialized only now, because sending stamps SentEventTimeUtc on these
        // same objects.
        Assert.Equal(events.Select(EventJson.Serialize), bodies);
        Assert.StartsWith("[{\"Body\":\"{\\\"EventId\\\":", request.Body);
        Assert.All(events, e => Assert.Equal(_clock.GetUtcNow().UtcDateTime, e.SentEventTimeUtc));
        var stored = await _server.Server.Store.RunAsync(work => work.EventCountsAsync(0));
        Assert.Equal(["HubClient0", "HubClient1"], stored.Select(s => s.Name));
    }

    [Fact]
    public async Task A_silent_hub_is_tried_three_times_after_waits_of_3095_and_5392_milliseconds()
    {
        _server.Faults.Next(HubPath, new FaultAnswer.Drop(), new FaultAnswer.Drop(), new FaultAnswer.Drop());
        var outcome = Send(Hub(), "batch-2", Envelopes(1));

        foreach (var wait in new[] { 3095, 5392 })
        {
            var attempts = _www.Posts;
            // The wait for the next attempt begins only when the failure has reached the client.
            // Advancing the clock earlier would spend the time before that timer exists. With wait
            // 3095, the count must hold at 3094 ms and rise at 3095.
            await _main.Until(() => _www.PostsEnded == attempts);
            _clock.Advance(TimeSpan.FromMilliseconds(wait - 1));
            Assert.Equal(attempts, _www.Posts);
            _clock.Advance(TimeSpan.FromMilliseconds(1));
            Assert.Equal(attempts + 1, _www.Posts);
        }
        await _main.Until(() => outcome.Ended);

        Assert.IsType<EventHubsCommunicationException>(outcome.Failure);
        Assert.Equal(3, _www.Posts);
    }

    /// <summary>
    /// A null type stands for delivery. 204 is a success status in HTTP, but here only 200 and 201
    /// count, so it fails like the 500.
    /// </summary>
    public static TheoryData<FaultAnswer, Type?> Answers => new()
    {
        { new FaultAnswer.Status(401, """{"error":"expired"}"""), typeof(UnauthorizedAccessException) },
        { new FaultAnswer.Status(500), typeof(WwwException) },
        { new FaultAnswer.Status(204), typeof(WwwException) },
        // The status said the batch arrived: an answer that cannot be read after it changes nothing.
        { new FaultAnswer.Oversized(200_000), null },
        { new FaultAnswer.Garbage(), null },
        { new FaultAnswer.Status(200), null },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task A_refusal_ends_the_call_at_once_and_a_200_or_201_counts_as_delivered_whatever_follows_it(FaultAnswer answer, Type? failure)
    {
        _server.Faults.Next(HubPath, answer);

        var outcome = Send(Hub(), "batch-3", Envelopes(1));
        await _main.Until(() => outcome.Ended);

        Assert.Equal(failure, outcome.Failure?.GetType());
        // One post even for the 500: an answer with a status is final, and only a call that got no
        // answer is tried again.
        Assert.Equal(1, _www.Posts);
    }

    [Fact]
    public async Task A_dropped_connection_is_tried_again_and_then_delivered()
    {
        _server.Faults.Next(HubPath, new FaultAnswer.Drop());
        var outcome = Send(Hub(), "batch-4", Envelopes(1));
        await _main.Until(() => _www.PostsEnded == 1);

        _clock.Advance(TimeSpan.FromMilliseconds(3095));
        await _main.Until(() => outcome.Ended);

        Assert.Null(outcome.Failure);
        Assert.Equal(2, _www.Posts);
    }

    /// <summary>
    /// The setting counts attempts, not repeats, and zero still makes the first one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public async Task With_at_most_one_attempt_the_first_failure_ends_the_call(int attempts)
    {
        _server.Faults.Next(HubPath, new FaultAnswer.Drop());

        var outcome = Send(Hub(attempts), "batch-5", Envelopes(1));
        await _main.Until(() => outcome.Ended);

        Assert.IsType<EventHubsCommunicationException>(outcome.Failure);
        Assert.Equal(1, _www.Posts);
    }

    /// <summary>
    /// The numbers match 1 s plus f, then 1 s plus f squared, with f the logarithm of 10 (the
    /// seconds between the two bounds) to base 3 (the attempts), about 2.0959: 3.0959 s and 5.3928
    /// s, fractions of a millisecond dropped. The third failure uses up the attempts, and null
    /// means no further try.
    /// </summary>
    [Theory]
    [InlineData(1, 3095)]
    [InlineData(2, 5392)]
    [InlineData(3, null)]
    public void The_wait_grows_by_the_factor_from_the_minimal_backoff_and_ends_after_the_last_attempt(int failures, int? milliseconds)
    {
        var policy = new RetryExponential(new DataPlatformConfig { MaximumRetryCount = 3, DefaultRetryMinimumBackoffSeconds = 1, DefaultRetryMaximumBackoffSeconds = 11 });
        for (var i = 0; i < failures; i++) policy.IncrementRetryCount("b");

        var wait = policy.GetNextRetryInterval("b", new EventHubsCommunicationException("no answer", null), TimeSpan.FromSeconds(60));

        Assert.Equal(milliseconds, (int?)wait?.TotalMilliseconds);
        // With only 4 s remaining the policy answers zero instead of the wait, even after one
        // failure, whose 3095 ms would have fitted.
        Assert.Equal(TimeSpan.Zero, failures < 3 ? policy.GetNextRetryInterval("b", new EventHubsCommunicationException("no answer", null), TimeSpan.FromSeconds(4)) : TimeSpan.Zero);
    }

    /// <summary>
    /// One bound is negative in each row, so the parameter name shows which of the two was refused.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, "hubConfig.DefaultRetryMinBackoff")]
    [InlineData(1, -5, "hubConfig.DefaultRetryMaxBackoff")]
    public void A_negative_backoff_cannot_make_a_policy(long minimum, long maximum, string parameter)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() =>
            new RetryExponential(new DataPlatformConfig { DefaultRetryMinimumBackoffSeconds = minimum, DefaultRetryMaximumBackoffSeconds = maximum }));
        Assert.Equal(parameter, error.ParamName);
    }
}

/// <summary>The real web access, counting the requests it starts (synchronously, unlike the server's record).</summary>
internal sealed class CountingWww(IObservableWWW inner) : IObservableWWW
{
    /// <summary>
    /// Calls may end on another thread than the test's, so the counters are raised with Interlocked
    /// and read with Volatile.
    /// </summary>
    private int _gets;
    private int _getsEnded;
    private int _posts;
    private int _postsEnded;

    public int Gets => Volatile.Read(ref _gets);
    public int Posts => Volatile.Read(ref _posts);

    /// <summary>Gets whose answer or failure has reached their caller.</summary>
    public int GetsEnded => Volatile.Read(ref _getsEnded);

    /// <summary>Posts whose answer or failure has reached their caller.</summary>
    public int PostsEnded => Volatile.Read(ref _postsEnded);

    public Observable<string> Get(string url)
    {
        // Counts when Get is called, not when its result is subscribed to, so a test can assert
        // the number right after advancing the clock.
        Interlocked.Increment(ref _gets);
        return Ended(inner.Get(url), () => Interlocked.Increment(ref _getsEnded));
    }

    public Observable<string> Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers, TimeSpan timeout)
    {
        Interlocked.Increment(ref _posts);
        return Ended(inner.Post(url, body, headers, timeout), () => Interlocked.Increment(ref _postsEnded));
    }

    // An answer ends a call as much as a failure does; the caller may stop listening before the completion that follows it.
    private static Observable<string> Ended(Observable<string> call, Action ended) => call.Do(
        onNext: _ => ended(),
        onCompleted: r =>
        {
            // A successful completion is left out because its answer was already counted in
            // onNext; counting both would make one call look like two.
            if (r.IsFailure) ended();
        });

    /// <summary>
    /// Passed through uncounted, so waiting between attempts does not change the numbers.
    /// </summary>
    public Observable<Unit> Timer(TimeSpan interval) => inner.Timer(interval);
}

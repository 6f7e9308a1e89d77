/*
 * Sends calls through a queue and executor to a test server that is told beforehand which faults
 * to answer with, then checks the outcome and the requests the server saw. Two kinds of time are
 * involved: exchanges take real time, while the queue's timeouts and retry waits follow _clock,
 * which stands still until a test advances it. Run starts a call and leaves the waiting to Until,
 * which pumps _mainThread frame by frame and moves _clock on when allowed. Faults therefore have
 * to be queued before the call is made.
 */
using System.Text.Json;
using Brasserio.Contracts.Faults;
using Brasserio.Engine;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.ServerCalls;
using Brasserio.Packages.ServerCalls.Progress;
using Brasserio.Packages.ServerCalls.WebRequests;
using Brasserio.Server.Faults;
using Brasserio.Services.Backend;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Backend.Server;
using R3;

namespace Brasserio.Tests.Backend.ServerCalls;

/// <summary>The generic executor through the call queue against the real server on a loopback port, in its fault mode.</summary>
public class WebRequestExecutorTests : IClassFixture<TestServer>, IDisposable
{
    private const string Echo = EchoEndpoints.Prefix + "/thing";

    private readonly TestServer _server;
    private readonly FrameDispatcher _mainThread = new();
    private readonly VirtualTimeProvider _clock = new();
    private readonly RecordingCallLogger _logger = new();
    private readonly ServerCallQueue _queue;
    private readonly CountingExecutor<IWebRequestData, IWebRequestDataExecution> _executor;
    private long _frame;

    public WebRequestExecutorTests(TestServer server)
    {
        _server = server;
        // The fixture shares one server between the tests while each test gets its own instance of
        // this class. Requests or faults left by an earlier test would upset the exact request
        // counts, since nearly all calls go to the same path.
        server.Faults.Clear();
        _queue = new ServerCallQueue(_clock, _logger, new AlwaysConnected());
        _executor = new(new WebRequestCallExecutor(ServerCallHttp.Client, _mainThread));
    }

    /// <summary>
    /// The post body is escaped as a single value: in "a=b&amp;c d" the equals sign becomes %3D,
    /// the ampersand %26 and the blank %20. The put body arrives unchanged, including its non-ASCII
    /// letter.
    /// </summary>
    [Theory]
    [InlineData(WebRequestType.Get, null, "")]
    [InlineData(WebRequestType.Delete, null, "")]
    [InlineData(WebRequestType.Put, "raw body ü", "raw body ü")]
    [InlineData(WebRequestType.Post, "a=b&c d", "a%3Db%26c%20d")]
    public async Task Each_verb_sends_its_body_as_the_server_records_it(WebRequestType type, string? body, string received)
    {
        var outcome = await Run(Data(type, Echo + "?q=1", body));

        var execution = Assert.IsAssignableFrom<IWebRequestDataExecution>(outcome.Result);
        Assert.Equal(200, execution.ResponseCode);
        var seen = Assert.Single(_server.Faults.RequestsTo(Echo));
        Assert.Equal((type.ToString().ToUpperInvariant(), "?q=1", received), (seen.Method, seen.Query, seen.Body));
        Assert.Equal(type switch
        {
            WebRequestType.Post => "application/x-www-form-urlencoded; charset=utf-8",
            _ => null,
        }, seen.Headers.GetValueOrDefault("Content-Type"));
        // A delete hands its caller no body, so what the server saw can be checked through its own
        // record alone.
        if (type == WebRequestType.Delete) Assert.Null(execution.Response);
        else
        {
            // The echo read back through its shared record says what the server saw.
            var echo = JsonSerializer.Deserialize<EchoAnswer>(execution.Response!, new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectRequiredConstructorParameters = true })!;
            // Required constructor parameters are enforced while reading, so a field missing from
            // the echo throws instead of turning up here as a default value.
            Assert.Equal((seen.Method, seen.Path, seen.Query, seen.Body), (echo.Method, echo.Path, echo.Query, echo.Body));
        }
    }

    [Fact]
    public async Task A_head_request_succeeds_with_no_body()
    {
        var outcome = await Run(Data(WebRequestType.Head, Echo));

        Assert.Null(outcome.Result!.Response);
        Assert.Equal(200, outcome.Result.ResponseCode);
    }

    [Fact]
    public async Task With_two_retries_a_failing_server_sees_three_requests_and_the_caller_one_error_with_the_status()
    {
        // Five failures are queued though three requests are expected, one first try and two
        // retries. A fourth request would fail as well, so the count of requests gives it away and
        // not a lucky answer.
        _server.Faults.Next(Echo, Enumerable.Repeat<FaultAnswer>(new FaultAnswer.Status(503), 5).ToArray());

        var outcome = await Run(Data(WebRequestType.Get, Echo, maxRetries: 2));

        Assert.Equal(3, _server.Faults.RequestsTo(Echo).Count);
        Assert.Equal(503, Assert.IsType<WebRequestException>(outcome.Error).ResponseCode);
        // The two failures that led to a retry are kept from the caller, who hears the last one.
        Assert.Equal(1, outcome.Errors);
    }

    [Fact]
    public async Task Without_a_limit_a_failing_server_is_asked_again_until_it_answers()
    {
        // Four failures and then the normal answer make the five requests expected below; -1 is
        // how the call asks for retries without a limit.
        _server.Faults.Next(Echo, Enumerable.Repeat<FaultAnswer>(new FaultAnswer.Status(502), 4).ToArray());

        var outcome = await Run(Data(WebRequestType.Get, Echo, maxRetries: -1));

        Assert.Equal(200, outcome.Result!.ResponseCode);
        Assert.Equal(5, _server.Faults.RequestsTo(Echo).Count);
    }

    [Theory]
    [InlineData(409)]
    [InlineData(400)]
    [InlineData(401)]
    public async Task An_answer_that_would_only_come_again_ends_the_call_at_once_with_its_status(int status)
    {
        // One fault is queued and retries are unlimited, so a wrongly repeated request would get
        // the normal answer and show up as a result instead of this error.
        _server.Faults.Next(Echo, new FaultAnswer.Status(status, "{\"error\":\"no\"}"));

        var outcome = await Run(Data(WebRequestType.Get, Echo, maxRetries: -1));

        var error = Assert.IsType<WebRequestException>(outcome.Error);
        Assert.Equal((status, "{\"error\":\"no\"}"), (error.ResponseCode, error.Response));
        Assert.Single(_server.Faults.RequestsTo(Echo));
    }

    [Fact]
    public async Task A_dropped_connection_is_retried()
    {
        _server.Faults.Next(Echo, new FaultAnswer.Drop());

        var outcome = await Run(Data(WebRequestType.Get, Echo, maxRetries: 3));

        Assert.Equal(200, outcome.Result!.ResponseCode);
        // The dropped request counts too, because the server recorded it before the retry came.
        Assert.Equal(2, _server.Faults.RequestsTo(Echo).Count);
    }

    [Fact]
    public async Task An_answer_past_the_time_out_is_aborted_and_the_retry_answers_the_call()
    {
        // The five minutes are the server's real time and are not waited for; the call gives up
        // when the virtual clock has passed its own timeout.
        _server.Faults.Next(Echo, new FaultAnswer.Delay(TimeSpan.FromMinutes(5)));
        var data = Data(WebRequestType.Get, Echo, maxRetries: 1, timeout: 5);
        var outcome = new Outcome<IWebRequestDataExecution>();
        var timeouts = 0;
        outcome.Watch(_queue.Request(_executor, data).OnTimeout(() => timeouts++));
        // The request has to be at the server before the clock moves, or the timeout could strike
        // before there is an exchange to abort. No step is given, so the clock stands still during
        // this wait.
        await Until(() => _server.Faults.RequestsTo(Echo).Count == 1);

        _clock.Advance(data.Timeout);

        // Read right after the clock moved and without a frame in between, so the timeout handler
        // has to run while the clock advances.
        Assert.Equal(1, timeouts);
        Assert.True(_executor.Aborts[0].IsCancellationRequested, "the timed-out exchange was not aborted");
        // The abort took the timed-out exchange off the count, which lets Until advance past the
        // retry wait; the second request then gets the normal answer.
        await Until(() => outcome.Done, advance: data.TimeUntilRetry);
        Assert.Equal(200, outcome.Result!.ResponseCode);
        Assert.Equal(1, outcome.Successes);
    }

    [Fact]
    public async Task A_post_that_timed_out_is_not_sent_again_unless_it_is_safe_to_repeat()
    {
        _server.Faults.Next(Echo, new FaultAnswer.Delay(TimeSpan.FromMinutes(5)));
        var data = (WebRequestData)Data(WebRequestType.Post, Echo, "x", maxRetries: -1, timeout: 5);
        var outcome = new Outcome<IWebRequestDataExecution>();
        outcome.Watch(_queue.Request(_executor, data));
        await Until(() => _server.Faults.RequestsTo(Echo).Count == 1);

        _clock.Advance(data.Timeout);
        // Also passes the wait a retry would have needed. Without this step a retry that was
        // merely scheduled would go unnoticed. The unlimited retries rule out the limit as the
        // reason for stopping.
        _clock.Advance(data.TimeUntilRetry);

        Assert.IsAssignableFrom<TimeoutException>(outcome.Error);
        Assert.Single(_server.Faults.RequestsTo(Echo));
        // Asks a copy of the same data for its decision, with the flag as the one difference; no
        // further call is made.
        Assert.True((data with { SafeToRepeat = true }).ShouldRetryOnTimeout(0));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    public async Task A_body_that_does_not_parse_reaches_the_error_handler_once(string answer)
    {
        _server.Faults.Next(Echo, answer == "garbage" ? new FaultAnswer.Garbage() : new FaultAnswer.Empty());
        // The shared executor yields web answers, so this test needs its own for parsed documents.
        // Run passes it on to Until, which then watches this executor's count and not the shared
        // one's.
        var parsing = new CountingExecutor<IWebRequestData, JsonDocument>(new JsonExecutor(new WebRequestCallExecutor(ServerCallHttp.Client, _mainThread)));

        var outcome = await Run(parsing, Data(WebRequestType.Get, Echo, maxRetries: -1));

        Assert.IsAssignableFrom<JsonException>(outcome.Error);
        Assert.Equal(1, outcome.Errors);
        // A single request despite unlimited retries: an answer that arrived but does not parse is
        // final.
        Assert.Single(_server.Faults.RequestsTo(Echo));
    }

    [Fact]
    public async Task An_answer_past_the_requests_size_limit_fails_with_a_clear_error()
    {
        _server.Faults.Next(Echo, new FaultAnswer.Oversized(3_000_000));

        // The limit is set at 1,000,000 bytes against an answer of 3,000,000, and the single
        // request below shows that exceeding it is not retried.
        var outcome = await Run((WebRequestData)Data(WebRequestType.Get, Echo, maxRetries: -1) with { MaxResponseBytes = 1_000_000 });

        Assert.Contains("larger than 1000000 bytes", Assert.IsType<WebRequestException>(outcome.Error).Message);
        Assert.Single(_server.Faults.RequestsTo(Echo));
    }

    [Fact]
    public async Task An_exchange_takes_one_completion_and_one_progress_handler_and_reports_1_after_completion()
    {
        // Bypasses the queue and the executor to reach the exchange's own callback rules. Creating
        // it is enough to set it going, as no start call follows.
        var execution = new WebRequestExecution(Data(WebRequestType.Get, Echo), ServerCallHttp.Client, _mainThread, CancellationToken.None);
        var completed = false;
        execution.OnComplete(() => completed = true);
        await Until(() => completed);

        Assert.Equal("OnComplete callback was already set", Assert.Throws<InvalidOperationException>(() => execution.OnComplete(() => { })).Message);
        var progress = new List<float>();
        execution.OnProgress(progress.Add);
        // The handler is added after completion and is told 1 at once, with no frame run in
        // between. It also takes the one progress slot, so the next attempt to add one throws.
        Assert.Equal([1f], progress);
        Assert.Equal("OnProgress callback was already set", Assert.Throws<InvalidOperationException>(() => execution.OnProgress(_ => { })).Message);
    }

    [Fact]
    public void Plain_http_to_another_machine_is_refused_before_anything_is_sent()
    {
        var outcome = new Outcome<IWebRequestDataExecution>();
        outcome.Watch(_queue.Request(_executor, Data(WebRequestType.Get, "http://192.0.2.10/health", maxRetries: -1)));

        // No frame has run and the clock has not moved, so the refusal has to reach the error
        // handler during the request call itself.
        Assert.Contains("https://", outcome.Error?.Message);
    }

    [Fact]
    public async Task A_call_made_before_the_backend_answers_waits_and_goes_once_it_does()
    {
        // Checked on the machine's clock, as in the game: a first check that times out on a busy machine is made again.
        using var endpoint = new BackendEndpoint(new RemoteBackendServer(_server.BaseAddress), _mainThread, new RecordingEngineLog(), TimeProvider.System);
        // A queue of its own, because the shared one is told it is always connected and would
        // never hold a call back.
        using var queue = new ServerCallQueue(_clock, _logger, new BackendConnectionProvider(endpoint));
        var outcome = new Outcome<IWebRequestDataExecution>();
        var sent = false;
        outcome.Watch(queue.Request(_executor, Data(WebRequestType.Get, Echo)).OnSent(() => sent = true));
        // The endpoint has had no frame yet in which to learn that the server answers, so the call
        // must still be waiting.
        Assert.False(sent);

        await Until(() => outcome.Done);

        Assert.True(endpoint.IsReachable.CurrentValue);
        Assert.Equal(200, outcome.Result!.ResponseCode);
    }

    /// <summary>
    /// Resolves a path against the test server but takes text containing "://" as a complete
    /// address. By default there are no retries, so a test that wants them must say so. Post and
    /// Put expect a body, as null is passed on unchecked.
    /// </summary>
    private IWebRequestData Data(WebRequestType type, string path, string? body = null, int maxRetries = 0, double timeout = 30)
    {
        var url = path.Contains("://") ? path : new Uri(_server.BaseAddress, path).AbsoluteUri;
        return type switch
        {
            WebRequestType.Get => WebRequestData.Get(url, maxRetries, timeout, 1),
            WebRequestType.Head => WebRequestData.Head(url, maxRetries, timeout, 1),
            WebRequestType.Delete => WebRequestData.Delete(url, maxRetries, timeout, 1),
            WebRequestType.Post => WebRequestData.Post(url, body!, maxRetries, timeout, 1),
            _ => WebRequestData.Put(url, body!, maxRetries, timeout, 1),
        };
    }

    private Task<Outcome<IWebRequestDataExecution>> Run(IWebRequestData data) => Run(_executor, data);

    private async Task<Outcome<T>> Run<T>(CountingExecutor<IWebRequestData, T> executor, IWebRequestData data)
    {
        var outcome = new Outcome<T>();
        outcome.Watch(_queue.Request(executor, data));
        // The clock moves on only while no exchange is out, so a retry's wait passes but a real exchange never times out.
        await Until(() => outcome.Done, data.TimeUntilRetry, executor);
        return outcome;
    }

    // Frames go on a few milliseconds apart until it is so, for the server answer's patience at most.
    private async Task Until(Func<bool> done, TimeSpan? advance = null, ICountsExchanges? exchanges = null)
    {
        // The deadline is in real time because a real server is being waited for; the virtual
        // clock may stand still or leap ahead and would measure nothing useful.
        var deadline = DateTime.UtcNow + Brasserio.Tests.Support.RealTimePatience.ServerAnswer;
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, $"not done in {Brasserio.Tests.Support.RealTimePatience.ServerAnswer.TotalSeconds} s");
            // The counter rises within the argument list, which is evaluated from left to right,
            // so the first frame is number 1 at 1/60 s.
            _mainThread.RunUpdate(new FrameTime(1 / 60.0, ++_frame / 60.0, _frame));
            // Checked again before the clock moves, so a call that this frame completed does not
            // see time pass afterwards.
            if (done()) break;
            // Without a step the clock is left alone, which suits tests that advance it
            // themselves. With one, it moves when the given executor, or else the shared one, has
            // exactly 0 attempts out.
            if (advance is { } step && (exchanges ?? _executor).InFlight == 0) _clock.Advance(step);
            await Task.Delay(2);
        }
    }

    public void Dispose()
    {
        _queue.Dispose();
        _mainThread.Dispose();
    }

    /// <summary>
    /// Takes the connection out of the picture, so calls on the shared queue need not wait for a
    /// backend check.
    /// </summary>
    private sealed class AlwaysConnected : IConnectionProvider
    {
        public ReadOnlyReactiveProperty<bool> IsConnected { get; } = new ReactiveProperty<bool>(true);
    }
}

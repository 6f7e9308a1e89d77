/*
 * Drives a ServerCallQueue through its retries, time-outs, outages and disposal without network or
 * real waiting. Time moves only when a test advances the virtual clock, the connection is a
 * switch, and the scripted executor records each attempt with its process and abort token. A test
 * makes a request, ends an attempt by index through its process, advances the clock where a retry
 * or time-out is due, and then checks handlers, log and attempts. Attempts are numbered across all
 * calls of the test in the order they started, so a retry takes the next free index.
 */
using Brasserio.Engine;
using Brasserio.Packages.ServerCalls;
using Brasserio.Packages.ServerCalls.Progress;
using R3;

namespace Brasserio.Tests.Backend.ServerCalls;

public class ServerCallQueueTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly RecordingCallLogger _logger = new();
    private readonly Connection _connection = new(true);
    private readonly ServerCallQueue _queue;
    private readonly ScriptedExecutor _executor = new();

    public ServerCallQueueTests() => _queue = new ServerCallQueue(_clock, _logger, _connection);

    [Fact]
    public void A_call_made_offline_stays_pending_and_starts_when_the_connection_comes()
    {
        _connection.IsConnected.Value = false;
        var sent = 0;
        _queue.Request(_executor, new Request()).OnSent(() => sent++);

        // Neither the sent handler nor the executor has run: the queue holds the call itself back
        // and does not hand it over to fail.
        Assert.Equal((0, 0), (sent, _executor.Attempts.Count));

        _connection.IsConnected.Value = true;

        Assert.Equal((1, 1), (sent, _executor.Attempts.Count));
    }

    [Fact]
    public void A_call_made_online_is_sent_before_the_request_returns_and_a_late_handler_still_hears_of_it()
    {
        var call = _queue.Request(_executor, new Request());
        var sent = false;
        call.OnSent(() => sent = true);
        Assert.True(sent);
    }

    [Fact]
    public void Without_retries_a_time_out_reaches_the_time_out_handler_and_then_the_error_handler()
    {
        var request = new Request { Timeout = TimeSpan.FromSeconds(5) };
        var seen = new List<string>();
        Exception? error = null;
        _queue.Request(_executor, request).OnTimeout(() => seen.Add("timeout")).OnError(e =>
        {
            seen.Add("error");
            error = e;
        });

        // The two steps stop just short of the limit and just past it: 4.9 s is under the 5 s
        // time-out, 5.1 s is over it.
        _clock.Advance(TimeSpan.FromSeconds(4.9));
        Assert.Empty(seen);
        _clock.Advance(TimeSpan.FromSeconds(0.2));

        Assert.Equal(["timeout", "error"], seen);
        var timeout = Assert.IsAssignableFrom<TimeoutException>(error);
        // The message ends with the request's own text, which is why Request overrides ToString.
        Assert.Equal($"Server Call timed out 1 times, but will not be retried anymore.{Environment.NewLine}{request}", timeout.Message);
        Assert.True(_executor.Attempts[0].Abort.IsCancellationRequested, "the timed-out exchange was not aborted");
        Assert.Equal(0, _queue.RunningCalls);
    }

    [Fact]
    public void Progress_holds_the_time_out_off_and_a_retry_comes_after_the_wait()
    {
        var request = new Request { Timeout = TimeSpan.FromSeconds(5), TimeUntilRetry = TimeSpan.FromSeconds(3), RetryTimeouts = 1 };
        var timeouts = 0;
        string? result = null;
        _queue.Request(_executor, request).OnTimeout(() => timeouts++).OnSuccess(r => result = r);

        // Progress at 4 s restarts the 5 s limit, so nothing has timed out at 8 s and the time-out
        // falls at 9 s. The 3 s wait counts from there: at 11.9 s there is still one attempt, at
        // 12 s the second starts.
        _clock.Advance(TimeSpan.FromSeconds(4));
        _executor.Attempts[0].Process.OnProgress(0.5f);
        _clock.Advance(TimeSpan.FromSeconds(4));
        Assert.Equal(0, timeouts);
        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, timeouts);
        _clock.Advance(TimeSpan.FromSeconds(2.9));
        Assert.Single(_executor.Attempts);
        _clock.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(2, _executor.Attempts.Count);

        // The first attempt's late answer is dropped; the second's is the call's.
        _executor.Attempts[0].Process.OnSuccess("late");
        _executor.Attempts[1].Process.OnSuccess("fresh");

        Assert.Equal("fresh", result);
    }

    [Fact]
    public void A_null_result_fails_unless_the_request_allows_it()
    {
        Exception? error = null;
        _queue.Request(_executor, new Request()).OnError(e => error = e);
        // The request allows no retries, so this failure is final and the next call's attempt gets
        // index 1.
        _executor.Attempts[0].Process.OnSuccess(null!);

        var allowed = false;
        // Two settings are needed: the request must accept null as a result, and the handler must
        // ask to be run for it.
        _queue.Request(_executor, new Request { NullIsValidResult = true }).OnSuccess(_ => allowed = true, triggerOnNullResult: true);
        _executor.Attempts[1].Process.OnSuccess(null!);

        Assert.Equal("Received null result, although Server Call result of type String expected.", error?.Message);
        Assert.True(allowed);
    }

    [Fact]
    public void Handlers_registered_after_the_outcome_run_at_once()
    {
        var succeeded = _queue.Request(_executor, new Request());
        _executor.Attempts[0].Process.OnSuccess("r");
        var failed = _queue.Request(_executor, new Request());
        _executor.Attempts[1].Process.OnError(new InvalidOperationException("bad"));

        // Both calls are already over at this point, so the handlers below can only get the
        // outcome the call has kept.
        string? result = null;
        Exception? error = null;
        succeeded.OnSuccess(r => result = r);
        failed.OnError(e => error = e);

        Assert.Equal("r", result);
        Assert.Equal("bad", error?.Message);
        Assert.Equal(0, _queue.RunningCalls);
    }

    [Theory]
    [InlineData(typeof(TimeoutException), true)]
    [InlineData(typeof(HttpRequestException), true)]
    [InlineData(typeof(InvalidOperationException), false)]
    public void Only_errors_a_retry_can_get_past_are_retried(Type errorType, bool retried)
    {
        var request = new Request { RetryErrors = 5, TimeUntilRetry = TimeSpan.FromSeconds(1) };
        var errors = 0;
        _queue.Request(_executor, request).OnError(_ => errors++);

        _executor.Attempts[0].Process.OnError((Exception)Activator.CreateInstance(errorType, "failed")!);
        _clock.Advance(TimeSpan.FromSeconds(1));

        // The request would allow five retries of any error, so the single attempt in the last row
        // shows that the queue itself rules that error type out.
        Assert.Equal(retried ? 2 : 1, _executor.Attempts.Count);
        Assert.Equal(retried ? 0 : 1, errors);
    }

    [Theory]
    [InlineData(typeof(TimeoutException), 3, 1, 0)]
    [InlineData(typeof(HttpRequestException), 3, 1, 0)]
    [InlineData(typeof(TimeoutException), 0, 1, 0)]
    [InlineData(typeof(InvalidOperationException), 3, 0, 1)]
    public void A_failure_of_the_network_is_one_warning_for_every_call_and_retry_of_the_outage_and_a_fault_is_an_error(
        Type errorType, int retries, int warnings, int errors)
    {
        var request = new Request { RetryErrors = retries, TimeUntilRetry = TimeSpan.FromSeconds(1) };
        _queue.Request(_executor, request);
        _queue.Request(_executor, request);

        // The count is read again on each pass because the list grows meanwhile: advancing the
        // clock by the retry wait appends the next attempt, which a later pass then fails.
        for (var attempt = 0; attempt < _executor.Attempts.Count; attempt++)
        {
            _executor.Attempts[attempt].Process.OnError((Exception)Activator.CreateInstance(errorType, "failed")!);
            _clock.Advance(TimeSpan.FromSeconds(1));
        }

        // Two calls with three retries each make 2 * (3 + 1) = 8 attempts, with none they make 2.
        // The fault is not retried despite its three allowed retries, so it also stops at 2.
        Assert.Equal(errors == 0 ? 2 * (retries + 1) : 2, _executor.Attempts.Count);
        // The warning is shared by both calls and their retries, whereas a fault is logged once
        // per call, hence the doubling.
        Assert.Equal((warnings, errors * 2), (_logger.Warnings.Count, _logger.Errors.Count));
        Assert.Equal(0, _queue.RunningCalls);
    }

    [Fact]
    public void A_call_that_gets_through_ends_the_outage_and_the_next_failure_is_said_again()
    {
        var request = new Request { RetryErrors = 1, TimeUntilRetry = TimeSpan.FromSeconds(1) };
        _queue.Request(_executor, request);
        _executor.Attempts[0].Process.OnError(new HttpRequestException("refused"));
        _clock.Advance(TimeSpan.FromSeconds(1));
        // This success is what ends the outage; without it the failure below would belong to the
        // same one and add no warning.
        _executor.Attempts[1].Process.OnSuccess("back");
        Assert.Single(_logger.Warnings);

        _queue.Request(_executor, request);
        // Index 2 is the second call's first attempt, after the first call's failure and its
        // retry.
        _executor.Attempts[2].Process.OnError(new TimeoutException("slow"));

        Assert.Equal(2, _logger.Warnings.Count);
        Assert.EndsWith("slow", _logger.Warnings[1]);
        Assert.Empty(_logger.Errors);
    }

    [Fact]
    public void An_executor_not_ready_holds_attempts_back_unless_it_is_wrapped_as_unsafe()
    {
        _executor.Ready.Value = false;
        _queue.Request(_executor, new Request());
        Assert.Empty(_executor.Attempts);

        // The wrapper goes around the same executor, which is still not ready; the first call
        // stays pending, so the single attempt belongs to this one.
        _queue.Request(new UnsafeCallExecutor<Request, string>(_executor), new Request());
        Assert.Single(_executor.Attempts);
    }

    [Fact]
    public void Select_gives_the_mapped_result_to_the_new_calls_handlers()
    {
        int? length = null;
        _queue.Request(_executor, new Request()).Select(r => r.Length).OnSuccess(l => length = l);
        _executor.Attempts[0].Process.OnSuccess("four");
        Assert.Equal(4, length);
    }

    [Fact]
    public void Disposing_the_queue_cancels_what_is_in_flight_without_telling_the_callers()
    {
        var cancelled = 0;
        _queue.Request(_executor, new Request()).OnCancel(() => cancelled++);

        _queue.Dispose();

        Assert.True(_executor.Attempts[0].Abort.IsCancellationRequested);
        // Disposal aborts the exchange through its token but leaves the cancel handler silent, so
        // callers cannot rely on it for cleanup when the queue goes away.
        Assert.Equal(0, cancelled);
        Assert.Equal(0, _queue.RunningCalls);
    }

    /// <summary>
    /// Runs after each test, which also ends calls still waiting for a retry or a connection. The
    /// disposal test has disposed the queue by then, so a second Dispose must do no harm.
    /// </summary>
    public void Dispose() => _queue.Dispose();

    private sealed class Connection(bool connected) : IConnectionProvider
    {
        public ReactiveProperty<bool> IsConnected { get; } = new(connected);
        /// <summary>
        /// The queue sees the property as read-only, while the tests write to the same instance
        /// through the public one.
        /// </summary>
        ReadOnlyReactiveProperty<bool> IConnectionProvider.IsConnected => IsConnected;
    }

    internal sealed record Attempt(IProcess<string> Process, CancellationToken Abort);

    /// <summary>Starts each attempt and leaves its outcome to the test.</summary>
    private sealed class ScriptedExecutor : ICallExecutor<Request, string>
    {
        public ReactiveProperty<bool> Ready { get; } = new(true);
        public ReadOnlyReactiveProperty<bool> CanBeExecuted => Ready;
        public List<Attempt> Attempts { get; } = [];

        public void ExecuteServerCall(Request requestData, IProcess<string> process, CancellationToken abort)
        {
            // The attempt is recorded before its start is signalled, so whatever reacts to the
            // signal already finds it in the list.
            Attempts.Add(new Attempt(process, abort));
            process.OnStart();
            process.OnProgress(0f);
        }
    }

    private sealed record Request : IServerCallRequest
    {
        public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);
        public bool NullIsValidResult { get; init; }
        public TimeSpan TimeUntilRetry { get; init; } = TimeSpan.FromSeconds(10);
        public int RetryTimeouts { get; init; }
        public int RetryErrors { get; init; }
        /// <summary>
        /// With a limit of 0, the default, 0 &lt; 0 is false and the first time-out is final; with
        /// 1 the first is retried and the second is not.
        /// </summary>
        public bool ShouldRetryOnTimeout(int retriesSoFar) => retriesSoFar < RetryTimeouts;
        /// <summary>
        /// The error's type is ignored here on purpose of the count alone: a test that sees some
        /// types not retried is seeing the queue's decision.
        /// </summary>
        public bool ShouldRetryOnError(Exception error, int retriesSoFar) => retriesSoFar < RetryErrors;
        public override string ToString() => "test request";
    }
}

/*
 * Checks how the backend endpoint finds its server by health checks and publishes an address only
 * once one has succeeded. The checks run from the dispatcher's frames, while the server answers on
 * threads of its own, so the tests keep pumping frames until the expected state or log line
 * appears. Faults queued on the shared test server shape its next health answers. Most waits and
 * timeouts sit on a virtual clock that the tests move; the running and the embedded server are
 * checked on the system clock.
 */
using System.Net;
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Packages.Dispatching;
using Brasserio.Server.Faults;
using Brasserio.Server.Store;
using Brasserio.Services.Backend;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Core.Logging;

namespace Brasserio.Tests.Backend.Backend;

public class BackendEndpointTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly FrameDispatcher _dispatcher = new();
    private readonly RecordingEngineLog _log = new();
    private readonly VirtualTimeProvider _clock = new();
    /// <summary>
    /// Number of the last frame run; it only grows, so frame time never goes back within a test.
    /// </summary>
    private long _frame;

    public BackendEndpointTests(TestServer server)
    {
        _server = server;
        // The class fixture keeps one server for these tests, and they count its health requests,
        // so each test has to start with no queued fault and no request left by an earlier one.
        server.Faults.Clear();
    }

    [Fact]
    public void With_no_backend_there_is_no_address_and_nothing_is_reachable()
    {
        using var endpoint = new BackendEndpoint(null, _dispatcher, _log, _clock);
        // A few frames give a check the chance to start, so the nulls below are not merely the
        // state before the first frame.
        for (var i = 0; i < 5; i++) Frame();

        Assert.Null(endpoint.BaseAddress.CurrentValue);
        Assert.False(endpoint.IsReachable.CurrentValue);
        Assert.Equal("none", endpoint.Description);
    }

    [Fact]
    public async Task A_running_server_is_checked_after_the_first_frame_and_its_address_given_once_it_answers()
    {
        // On the machine's clock, as in the game: a first check that times out on a busy machine is made again.
        using var endpoint = new BackendEndpoint(new RemoteBackendServer(_server.BaseAddress), _dispatcher, _log, TimeProvider.System);
        // Real time passes but no frame runs, so a check started by the constructor would show up
        // as a request here.
        await Task.Delay(50);
        Assert.Empty(_server.Faults.RequestsTo("/health"));

        await FramesUntil(() => endpoint.BaseAddress.CurrentValue is not null);

        Assert.Equal(_server.BaseAddress, endpoint.BaseAddress.CurrentValue);
        Assert.True(endpoint.IsReachable.CurrentValue);
        Assert.Equal(_server.BaseAddress.AbsoluteUri, endpoint.Description);
        Assert.Contains(_log.Lines, l => l.Contains($"answers its health check (schema version {SchemaMigrations.Latest})"));
    }

    [Fact]
    public async Task A_server_that_does_not_answer_gives_no_address_until_a_check_on_the_clock_finds_it_up()
    {
        // Only the next health answer is a 503; the one after it is the server's own, which is how
        // the re-check finds it up.
        _server.Faults.Next("/health", new FaultAnswer.Status(503));
        using var endpoint = new BackendEndpoint(new RemoteBackendServer(_server.BaseAddress), _dispatcher, _log, _clock);

        await FramesUntil(() => _log.Lines.Any(l => l.Contains("does not answer its health check: status 503")));
        Assert.Null(endpoint.BaseAddress.CurrentValue);
        Assert.False(endpoint.IsReachable.CurrentValue);
        Assert.EndsWith("(not answering)", endpoint.Description);

        // Once the check is over its wait is the clock's one timer; moved past it once, for a re-check that has a
        // check's whole patience.
        await FramesUntil(() => _clock.ActiveTimerCount == 1);
        _clock.Advance(BackendEndpoint.RecheckWhileUnreachable);
        await FramesUntil(() => endpoint.IsReachable.CurrentValue);

        Assert.Equal(_server.BaseAddress, endpoint.BaseAddress.CurrentValue);
        // One failed check and one re-check: a single move of the clock must not set off more.
        Assert.Equal(2, _server.Faults.RequestsTo("/health").Count);
    }

    // A check gives a slow server as long as a call's attempt has, on the same clock: a server that answers its calls
    // in time is never reported down by its check.
    [Fact]
    public async Task A_slow_server_is_waited_for_as_long_as_a_call_would_be_and_then_logged_once_as_not_answering()
    {
        // The steps below move the clock by the call timeout, which is right for the check only
        // while the two are equal.
        Assert.Equal(BackendConfig.Timeout, BackendEndpoint.CheckTimeout);
        // Five minutes is far beyond the timeout, so the check ends by its own patience and not by
        // a late answer.
        _server.Faults.Next("/health", new FaultAnswer.Delay(TimeSpan.FromMinutes(5)));
        using var endpoint = new BackendEndpoint(new RemoteBackendServer(_server.BaseAddress), _dispatcher, _log, _clock);
        // The request must have reached the server before the clock moves; otherwise the check
        // might start after the move and count its timeout from there.
        await FramesUntil(() => _server.Faults.RequestsTo("/health").Count == 1);

        _clock.Advance(BackendConfig.Timeout - TimeSpan.FromMilliseconds(1));
        // There is no event to wait for when nothing should happen, so twenty frames with yields
        // let pending continuations run before the log is read.
        for (var i = 0; i < 20; i++)
        {
            Frame();
            await Task.Yield();
        }
        Assert.DoesNotContain(_log.Lines, l => l.Contains("does not answer"));

        // This completes exactly 10 s: 9.999 s was still within patience, and the last millisecond
        // ends it.
        _clock.Advance(TimeSpan.FromMilliseconds(1));
        await FramesUntil(() => _log.Lines.Any(l => l.Contains("does not answer")));

        // Comparing the whole filtered list also proves that the failure is logged once and not
        // again on later frames.
        Assert.Equal([$"Log: [Backend] {_server.BaseAddress.AbsoluteUri} does not answer its health check: no answer within 10 s"],
            _log.Lines.Where(l => l.Contains("health check")));
        Assert.False(endpoint.IsReachable.CurrentValue);
    }

    /// <summary>
    /// The answers come with status 200, so it is the body that fails: the first lacks the schema
    /// version, the second is an array where a record is expected, and the third has the version as
    /// null, which counts as none.
    /// </summary>
    [Theory]
    [InlineData("{\"status\":\"ok\"}", "the answer names no schema version")]
    [InlineData("[]", "could not be converted")]
    [InlineData("{\"status\":\"store unavailable\",\"schemaVersion\":null}", "the answer names no schema version")]
    public async Task A_health_answer_that_is_not_the_servers_record_leaves_the_server_unreachable_with_its_reason(string body, string reason)
    {
        _server.Faults.Next("/health", new FaultAnswer.Status(200, body));
        using var endpoint = new BackendEndpoint(new RemoteBackendServer(_server.BaseAddress), _dispatcher, _log, _clock);

        await FramesUntil(() => _log.Lines.Any(l => l.Contains("does not answer its health check")));

        Assert.Contains(_log.Lines, l => l.Contains("does not answer its health check") && l.Contains(reason));
        Assert.Null(endpoint.BaseAddress.CurrentValue);
        Assert.False(endpoint.IsReachable.CurrentValue);
    }

    [Fact]
    public async Task The_embedded_server_listens_on_a_free_loopback_port_with_its_store_in_the_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory("brasserio-embedded-").FullName;
        Uri address;
        // The block ends the endpoint before the last checks, because its disposal is what must
        // stop the embedded server.
        using (var endpoint = new BackendEndpoint(new EmbeddedBackendServer(new DataFolder(folder)), _dispatcher, _log, TimeProvider.System))
        {
            await FramesUntil(() => endpoint.BaseAddress.CurrentValue is not null);
            // Kept outside the block, as the address is needed once more to show that nothing
            // listens there after disposal.
            address = endpoint.BaseAddress.CurrentValue!;

            Assert.Equal("127.0.0.1", address.Host);
            Assert.NotEqual(0, address.Port);
            Assert.Contains(_log.Lines, l => l.Contains($"[Backend] embedded server listening on http://127.0.0.1:{address.Port}/"));
            Assert.Equal($"embedded {address.AbsoluteUri}", endpoint.Description);
            Assert.True(File.Exists(Path.Combine(folder, EmbeddedBackendServer.StoreFileName)));
            using var http = new HttpClient();
            Assert.Equal(HttpStatusCode.OK, (await http.GetAsync(new Uri(address, "health"))).StatusCode);
        }

        using var after = new HttpClient();
        // A refused connection surfaces as HttpRequestException; an answer with any status would
        // mean the server is still running.
        await Assert.ThrowsAsync<HttpRequestException>(() => after.GetAsync(new Uri(address, "health")));
        // Pooled SQLite connections keep the store file open, and on Windows an open file makes
        // the folder's deletion fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The counter is raised in the second argument, before the third reads it, so both describe
    /// the same frame: the first is frame 1 at 1/60 s, the sixtieth is frame 60 at 1 s.
    /// </summary>
    private void Frame() => _dispatcher.RunUpdate(new FrameTime(1 / 60.0, ++_frame / 60.0, _frame));

    // The server answers on its own threads: frames go on, a few milliseconds apart, until it has, for the server answer's patience at most.
    private async Task FramesUntil(Func<bool> done)
    {
        // Measured in real time, because the virtual clock stands still here and would never reach
        // a deadline.
        var deadline = DateTime.UtcNow + Brasserio.Tests.Support.RealTimePatience.ServerAnswer;
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the backend did not get there in time; log: " + string.Join(" | ", _log.Lines));
            Frame();
            await Task.Delay(5);
        }
    }

    public void Dispose() => _dispatcher.Dispose();
}

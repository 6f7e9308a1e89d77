/*
 * Tests the server's protection against load: request rates per player and per address, turns for
 * large uploads, and a health check that answers even when the rest is refused or held up. Each
 * test starts its own server on a new scratch store with the small limits below, so one test's
 * used-up rate can't affect the next. The upload test uses UploadTurns directly and sends no
 * request.
 */
using System.Net;
using Brasserio.Server;
using Brasserio.Server.Guards;
using Brasserio.Server.Savegames;
using Brasserio.Server.Store;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server.Guards;

/// <summary>What keeps a crowd of clients from taking the server down: rate limits, the upload turns, a health check that never queues.</summary>
public sealed class ServerCrowdTests : IAsyncLifetime
{
    /// <summary>
    /// Small enough to reach within a test. The address limit lies well above the player limit, so
    /// the player test's 12 flooding requests and the one after them stay below 40 and only the
    /// player's own rate can refuse them.
    /// </summary>
    private static readonly ServerLimits Limits = new()
    {
        RequestsPerMinutePerAddress = 40, RequestsPerMinutePerPlayer = 8, LargeUploadBytes = 1024, MaxConcurrentLargeUploads = 1,
    };

    private readonly ScratchStore _scratch = ScratchStore.Sqlite();
    private BackendServer _server = null!;
    private HttpClient _http = null!;

    public async Task InitializeAsync()
    {
        // Port 0 lets the system pick a free port; BaseAddress then holds the real one.
        _server = await BackendServer.StartAsync(new BackendServerSettings { Urls = ["http://127.0.0.1:0"], Store = _scratch.Location, Limits = Limits });
        _http = new HttpClient { BaseAddress = _server.BaseAddress, Timeout = RealTimePatience.ServerAnswer };
    }

    public async Task DisposeAsync()
    {
        // The server goes before the store it still uses.
        _http.Dispose();
        await _server.DisposeAsync();
        await _scratch.DisposeAsync();
    }

    [Fact]
    public async Task A_player_past_its_rate_is_refused_with_429_and_a_wait_while_another_player_goes_on()
    {
        var (flooder, flooderSecret) = await StoreServers.NewPlayerAsync(_server);
        var (other, otherSecret) = await StoreServers.NewPlayerAsync(_server);

        var flood = new List<HttpStatusCode>();
        var started = TimeProvider.System.GetTimestamp();
        // Sends 12 requests where 8 are allowed, so some must be refused even if a few tokens come
        // back on the way.
        for (var i = 0; i < Limits.RequestsPerMinutePerPlayer + 4; i++)
        {
            using var answer = await _http.SendAsync(Head(flooder, flooderSecret));
            flood.Add(answer.StatusCode);
            if (answer.StatusCode == HttpStatusCode.TooManyRequests) Assert.True(answer.Headers.RetryAfter?.Delta >= TimeSpan.FromSeconds(1));
        }
        // Taken before the other player's request, so it measures the flood alone. After 2.4
        // seconds, for instance, 8 to 11 requests may have passed.
        var seconds = TimeProvider.System.GetElapsedTime(started).TotalSeconds;
        using var others = await _http.SendAsync(Head(other, otherSecret));

        Assert.Equal(Enumerable.Repeat(HttpStatusCode.NoContent, Limits.RequestsPerMinutePerPlayer), flood.Take(Limits.RequestsPerMinutePerPlayer));
        Assert.Contains(HttpStatusCode.TooManyRequests, flood);
        // The bucket fills again a token a second: a slow machine sees one more through for each second the flood took.
        Assert.InRange(flood.Count(s => s == HttpStatusCode.NoContent), Limits.RequestsPerMinutePerPlayer, Limits.RequestsPerMinutePerPlayer + (int)seconds + 1);
        Assert.Equal(HttpStatusCode.NoContent, others.StatusCode);
    }

    [Fact]
    public async Task An_address_past_its_rate_is_refused_but_its_health_check_is_still_answered()
    {
        var statuses = new List<HttpStatusCode>();
        var started = TimeProvider.System.GetTimestamp();
        for (var i = 0; i < Limits.RequestsPerMinutePerAddress + 10; i++)
        {
            using var answer = await _http.GetAsync("/analytics/v1/endpoint");
            statuses.Add(answer.StatusCode);
        }
        var seconds = TimeProvider.System.GetElapsedTime(started).TotalSeconds;
        // Sent from the same address once its rate is used up, so it shows that /health is exempt
        // from the limit.
        using var health = await _http.GetAsync("/health");

        Assert.Contains(HttpStatusCode.TooManyRequests, statuses);
        Assert.InRange(statuses.Count(s => s == HttpStatusCode.OK), Limits.RequestsPerMinutePerAddress, Limits.RequestsPerMinutePerAddress + (int)seconds + 1);
        Assert.Equal(HttpStatusCode.OK, health.StatusCode);
    }

    [Fact]
    public async Task The_health_check_answers_while_a_write_holds_the_stores_turn()
    {
        // Asynchronous continuations keep SetResult from running the rest of the test inside the
        // store's turn, where it would hold up the work it is waiting for.
        var inside = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Not awaited yet: the work writes a player, reports that it is inside and then keeps the
        // turn until released.
        var writing = _server.Store.RunAsync(async work =>
        {
            await work.AddPlayerAsync("slow-writer", 1);
            inside.SetResult();
            await release.Task;
            return 0;
        });
        // Asking earlier could find the turn still free and prove nothing.
        await inside.Task.WaitAsync(RealTimePatience.ServerAnswer);

        // Held behind the write, it would never answer: the write goes on until the answer came.
        using var health = await _http.GetAsync("/health").WaitAsync(RealTimePatience.ServerAnswer);
        release.SetResult();
        await writing;

        Assert.Equal(HttpStatusCode.OK, health.StatusCode);
    }

    [Fact]
    public async Task A_large_upload_waits_for_a_turn_while_a_small_one_goes_at_once()
    {
        var turns = new UploadTurns(Limits);
        // A size equal to the limit already counts as large, so this takes the only turn.
        var first = await turns.EnterAsync(Limits.LargeUploadBytes, CancellationToken.None);

        // An upload of unknown length counts as large and must wait, while 1023 bytes, one below
        // the limit, need no turn.
        var second = turns.EnterAsync(null, CancellationToken.None);
        var small = turns.EnterAsync(Limits.LargeUploadBytes - 1, CancellationToken.None);
        // Read before the turn is given back, since afterwards the second upload may complete at
        // any moment.
        var waitedWhileHeld = !second.IsCompleted;
        first.Dispose();
        // The second Dispose must do nothing; the last assertion checks that it handed out no
        // extra turn.
        first.Dispose();
        using var got = await second.WaitAsync(TimeSpan.FromSeconds(5));

        Assert.True(waitedWhileHeld);
        Assert.True(small.IsCompletedSuccessfully);
        // The second upload holds the only turn until the method ends, so another large one has to
        // wait. Had the double Dispose freed two turns, this one would complete at once.
        Assert.False(turns.EnterAsync(1024, CancellationToken.None).IsCompleted, "a turn given back twice counted twice");
    }

    private static HttpRequestMessage Head(string player, string secret) => Request(HttpMethod.Head, player, secret);

    private static HttpRequestMessage Request(HttpMethod method, string player, string secret)
    {
        var request = new HttpRequestMessage(method, $"/v1/games/{BackendServerSettings.DefaultGameId}/players/{player}/savegame");
        // Added without validation, so the client sends both values as they are instead of
        // checking their format.
        request.Headers.TryAddWithoutValidation("Authorization", HalvardConfig.DevelopmentApiKey);
        request.Headers.TryAddWithoutValidation("X-Player-Secret", secret);
        return request;
    }
}

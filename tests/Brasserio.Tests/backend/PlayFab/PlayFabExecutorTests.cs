/*
 * Tests the executor for client operations, which tries a call up to three times, and the one for
 * cloud-script calls, which tries once. Logins stand for the first kind and season queries for the
 * second, both started by helpers at the end of the class. A test usually queues fault answers on
 * the real server, starts a call and waits for the server's or logger's reaction before moving the
 * virtual clock. That order matters, because requests travel in real time while time-outs and
 * retry pauses follow the virtual clock. Revision choice, parsing and leaderboard profile
 * constraints are checked as well.
 */
using System.Text.Json;
using Brasserio.Contracts.Player;
using Brasserio.Packages.BuildInformation;
using Brasserio.Server.Faults;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Backend.PlayFab.Dtos.Responses;
using Brasserio.Tests.Backend.Server;
using R3;

namespace Brasserio.Tests.Backend.PlayFab;

/// <summary>The two executors on the game's virtual clock against the real server and its fault mode.</summary>
public class PlayFabExecutorTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly PlayFabTestKit _kit;
    private readonly PlayFabTestKit.SwitchedConnection _connection = new();

    public PlayFabExecutorTests(TestServer server)
    {
        _server = server;
        // Faults left by an earlier test would otherwise answer this one's requests, as the server
        // is shared by the class.
        server.Faults.Clear();
        _kit = new PlayFabTestKit(server);
    }

    [Fact]
    public async Task A_client_operation_the_server_never_answers_fails_after_36_s_with_three_requests_and_one_warning()
    {
        await _kit.BackendAnswers();
        // One delay for each of the three attempts; with fewer, a later attempt would be answered
        // and the call would succeed.
        _server.Faults.Next(PlayFabTestKit.LoginPath, Enumerable.Repeat<FaultAnswer>(new FaultAnswer.Delay(TimeSpan.FromMinutes(5)), 3).ToArray());
        var outcome = StreamOutcome<LoginResult>.Of(LoginThroughExecutor());

        // Each attempt takes one full time-out, with a short pause before the next. With 10 s and
        // 3 s the attempts fail at 10, 23 and 36 s.
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            await _kit.Until(() => _kit.RequestsTo(PlayFabTestKit.LoginPath) == attempt);
            _kit.Clock.Advance(BackendConfig.Timeout - TimeSpan.FromMilliseconds(1));
            // One millisecond before the limit this attempt has not failed yet, so the count still
            // stands at the previous attempt's number.
            Assert.Equal(attempt - 1, _kit.Logger.FailedAttempts);
            _kit.Clock.Advance(TimeSpan.FromMilliseconds(1));
            Assert.Equal(attempt, _kit.Logger.FailedAttempts);
            // No answer is the network's condition: said once, at the first time-out, and never an error.
            Assert.Single(_kit.Logger.Warnings);
            if (attempt < 3) _kit.Clock.Advance(BackendConfig.TimeoutShort);
        }

        Assert.True(outcome.Done);
        Assert.IsType<TimeoutException>(outcome.Error);
        Assert.Equal(3, _kit.RequestsTo(PlayFabTestKit.LoginPath));
        Assert.Empty(_kit.Logger.Errors);
    }

    [Fact]
    public async Task A_busy_server_is_one_warning_until_a_call_gets_through_and_a_later_outage_is_said_again()
    {
        await _kit.BackendAnswers();
        // Three different failures, an unavailable status, a dropped connection and a rate limit,
        // use up the three attempts of one call and must still give a single warning.
        _server.Faults.Next(PlayFabTestKit.LoginPath, new FaultAnswer.Status(503), new FaultAnswer.Drop(), new FaultAnswer.Status(429));
        var first = StreamOutcome<LoginResult>.Of(LoginThroughExecutor());
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            // Waiting for the logged failure first makes sure the retry pause has something to
            // release when the clock moves.
            await _kit.Until(() => _kit.Logger.FailedAttempts == attempt);
            _kit.Clock.Advance(BackendConfig.TimeoutShort);
        }
        Assert.True(first.Done);
        Assert.Single(_kit.Logger.Warnings);

        // No fault is left in the queue, so this call gets through and separates the two outages.
        var answered = StreamOutcome<LoginResult>.Of(LoginThroughExecutor());
        await _kit.Until(() => answered.Done);
        _server.Faults.Next(PlayFabTestKit.LoginPath, new FaultAnswer.Status(503));
        var again = StreamOutcome<LoginResult>.Of(LoginThroughExecutor());
        // The counter runs over the whole test: three failures from the first call and one from
        // this one.
        await _kit.Until(() => _kit.Logger.FailedAttempts == 4);
        _kit.Clock.Advance(BackendConfig.TimeoutShort);
        await _kit.Until(() => again.Done);

        Assert.Null(again.Error);
        // One warning per outage. The last call itself succeeds on its retry, but its failed first
        // attempt has already been reported.
        Assert.Equal(2, _kit.Logger.Warnings.Count());
        Assert.Empty(_kit.Logger.Errors);
    }

    [Fact]
    public async Task A_failed_attempt_is_logged_and_the_retry_answers_the_call()
    {
        await _kit.BackendAnswers();
        // Unlike a 503 or a time-out, this failure is logged as an error, with the text of the
        // body's error field. Only one fault is queued, so the retry reaches the real login.
        _server.Faults.Next(PlayFabTestKit.LoginPath, new FaultAnswer.Status(500, "{\"error\":\"broken\"}"));
        var outcome = StreamOutcome<LoginResult>.Of(LoginThroughExecutor());

        await _kit.Until(() => _kit.Logger.Errors.Any());
        _kit.Clock.Advance(BackendConfig.TimeoutShort);
        await _kit.Until(() => outcome.Done);

        Assert.Null(outcome.Error);
        Assert.Single(outcome.Values);
        Assert.Equal(["broken"], _kit.Logger.Errors);
    }

    [Fact]
    public async Task A_call_made_while_the_backend_is_unusable_fails_at_once_and_sends_nothing_even_when_it_returns()
    {
        await _kit.BackendAnswers();
        _connection.Available.Value = false;
        var outcome = StreamOutcome<LoginResult>.Of(LoginThroughExecutor());

        // The connection returns and the clock passes the 36 s a full series of attempts would
        // take, so a call that had been kept waiting would be sent by now.
        _connection.Available.Value = true;
        _kit.Clock.Advance(TimeSpan.FromSeconds(40));
        _kit.Pump();

        var error = Assert.IsType<PlayFabException>(outcome.Error);
        Assert.Equal((PlayFabErrorCode.NotLoggedIn, "Not connected to PlayFab"), (error.Code, error.Message));
        Assert.Equal(0, _kit.RequestsTo(PlayFabTestKit.LoginPath));
        Assert.Empty(_kit.Logger.Entries);
    }

    [Theory]
    [InlineData(BackendConfiguration.Experimental, null, "Live")]
    [InlineData(BackendConfiguration.Development, null, "Live")]
    [InlineData(BackendConfiguration.Production, 12, null)]
    public async Task The_cloud_script_request_pins_revision_12_on_production_and_asks_for_the_live_one_elsewhere(
        BackendConfiguration backend, int? specificRevision, string? revisionSelection)
    {
        await _kit.LogIn();
        var executor = CloudScript(BackendConfig.GetCloudScriptRevisionToUse(backend));

        var outcome = StreamOutcome<ActiveEventSeasonResponse?>.Of(executor.SendRequest<ActiveEventSeasonResponse>("getActiveEventSeason",
            new ActiveEventSeasonRequest { ClientVersion = "1.2.3" }));
        await _kit.Until(() => outcome.Done);

        using var sent = JsonDocument.Parse(Assert.Single(_server.Faults.RequestsTo(PlayFabTestKit.CloudScriptPath)).Body);
        var body = sent.RootElement;
        // An absent property is read as null and so matches a null in the row. A specificRevision
        // sent as an explicit JSON null would not pass, since GetInt32 throws on it.
        Assert.Equal(specificRevision, body.TryGetProperty("specificRevision", out var specific) ? specific.GetInt32() : null);
        Assert.Equal(revisionSelection, body.TryGetProperty("revisionSelection", out var selection) ? selection.GetString() : null);
        Assert.True(body.GetProperty("generatePlayStreamEvent").GetBoolean());
        // Comparing the raw text pins the key's spelling and also shows that no other parameter is
        // sent along.
        Assert.Equal("{\"clientVersion\":\"1.2.3\"}", body.GetProperty("functionParameter").GetRawText());
        Assert.Null(outcome.Error);
    }

    [Fact]
    public async Task A_script_error_in_a_successful_answer_fails_the_call_as_unknown_and_is_logged()
    {
        await _kit.LogIn();

        // The server answers this unknown function name with a success status and puts the error
        // inside the body, so the executor has to look there to fail the call.
        var outcome = StreamOutcome<CloudScriptResponse?>.Of(CloudScript(0).SendRequest<CloudScriptResponse>("noSuchFunction", new CloudScriptRequest()));
        await _kit.Until(() => outcome.Done);

        var error = Assert.IsType<PlayFabBackendException>(outcome.Error);
        Assert.Equal((PlayFabErrorCode.Unknown, "No cloud-script function is named 'noSuchFunction'."), (error.ErrorCode, error.Message));
        Assert.Contains(_kit.Logger.Errors, line => line.Contains("noSuchFunction"));
    }

    /// <summary>
    /// The two rows cover a result that is missing and one that is an explicit null; both must
    /// yield one null value and no error.
    /// </summary>
    [Theory]
    [InlineData("{\"functionName\":\"getActiveEventSeason\",\"revision\":12}")]
    [InlineData("{\"functionName\":\"getActiveEventSeason\",\"revision\":12,\"functionResult\":null}")]
    public async Task An_answer_without_a_function_result_gives_null(string answer)
    {
        await _kit.LogIn();
        _server.Faults.Next(PlayFabTestKit.CloudScriptPath, new FaultAnswer.Status(200, answer));

        var outcome = AskSeason();
        await _kit.Until(() => outcome.Done);

        Assert.Null(outcome.Error);
        Assert.Equal([null], outcome.Values);
    }

    /// <summary>
    /// Only these three keys vary in case, one holding the event object and two inside it. All rows
    /// must parse to the same values.
    /// </summary>
    [Theory]
    [InlineData("activeEvent", "rewardVariant", "startAtUtc")]
    [InlineData("ActiveEvent", "RewardVariant", "StartAtUtc")]
    [InlineData("ACTIVEEVENT", "rewardvariant", "STARTATUTC")]
    public async Task Keys_in_any_letter_case_parse_the_same(string activeEvent, string rewardVariant, string startAt)
    {
        await _kit.LogIn();
        var season = "{\"id\":7,\"theme\":100,\"" + rewardVariant + "\":2,\"minVersion\":\"1.4\",\"announceAtUtc\":\"2026-12-10T00:00:00Z\",\""
            + startAt + "\":\"2026-12-12T00:00:00Z\",\"endAtUtc\":\"2027-01-06T00:00:00Z\"}";
        _server.Faults.Next(PlayFabTestKit.CloudScriptPath, new FaultAnswer.Status(200,
            "{\"functionName\":\"getActiveEventSeason\",\"revision\":12,\"functionResult\":{\"" + activeEvent + "\":" + season + "}}"));

        var outcome = AskSeason();
        await _kit.Until(() => outcome.Done);

        var parsed = Assert.Single(outcome.Values)!.ActiveEvent!;
        Assert.Equal((7, 100, 2, new Version(1, 4)), (parsed.Id, (int)parsed.Theme, parsed.RewardVariant, parsed.MinVersion));
        Assert.Equal(new DateTime(2026, 12, 12, 0, 0, 0, DateTimeKind.Utc), parsed.StartAtUtc);
        // DateTime equality compares ticks and ignores the kind, so the line above would also pass
        // for a local or unspecified time.
        Assert.Equal(DateTimeKind.Utc, parsed.StartAtUtc.Kind);
    }

    [Fact]
    public async Task A_function_result_that_does_not_parse_fails_with_the_parsers_error_unlogged()
    {
        await _kit.LogIn();
        // The id is text where a number is expected, so the HTTP call succeeds and only the
        // parsing fails.
        _server.Faults.Next(PlayFabTestKit.CloudScriptPath, new FaultAnswer.Status(200,
            "{\"functionName\":\"getActiveEventSeason\",\"revision\":12,\"functionResult\":{\"activeEvent\":{\"id\":\"seven\"}}}"));

        var outcome = AskSeason();
        await _kit.Until(() => outcome.Done);

        // Accepts types derived from JsonException too, which an exact type check would reject.
        Assert.IsAssignableFrom<JsonException>(outcome.Error);
        Assert.Empty(_kit.Logger.Errors);
    }

    [Fact]
    public async Task A_cloud_script_call_is_not_retried_and_times_out_after_10_s()
    {
        await _kit.LogIn();
        _server.Faults.Next(PlayFabTestKit.CloudScriptPath, new FaultAnswer.Delay(TimeSpan.FromMinutes(5)));
        var outcome = AskSeason();
        await _kit.Until(() => _kit.RequestsTo(PlayFabTestKit.CloudScriptPath) == 1);

        _kit.Clock.Advance(BackendConfig.Timeout);
        // Far longer than a retry pause, so a second attempt would have been sent and counted
        // below.
        _kit.Clock.Advance(TimeSpan.FromMinutes(1));
        _kit.Pump();

        Assert.IsType<TimeoutException>(outcome.Error);
        Assert.Equal(1, _kit.RequestsTo(PlayFabTestKit.CloudScriptPath));
    }

    [Fact]
    public async Task A_leaderboard_read_sends_the_default_profile_view_and_reads_the_entries()
    {
        await _kit.LogIn();
        // The canned answer names player A1 although the request asks for B2, so the values
        // checked below can only come from this body.
        _server.Faults.Next("/player/v1/GetLeaderboardAroundPlayer", new FaultAnswer.Status(200,
            "{\"leaderboard\":[{\"playFabId\":\"A1\",\"displayName\":\"Ann\",\"position\":3,\"statValue\":120,"
            + "\"profile\":{\"playerId\":\"A1\",\"statistics\":[{\"name\":\"CustomerPoints\",\"value\":120}]}}]}"));
        GetLeaderboardAroundPlayerResult? result = null;

        _kit.Client.GetLeaderboardAroundPlayer(new GetLeaderboardAroundPlayerRequest
        {
            PlayFabId = "B2", StatisticName = PlayerStatisticKeys.CustomerPoints, MaxResultsCount = 10, ProfileConstraints = ViewConstraintsConstants.Default,
        }, r => result = r, e => Assert.Fail(e.GenerateErrorReport()));
        await _kit.Until(() => result is not null);

        var entry = Assert.Single(result!.Leaderboard);
        Assert.Equal(("A1", "Ann", 3, 120, 120), (entry.PlayFabId, entry.DisplayName, entry.Position, entry.StatValue, entry.Profile!.Statistics![0].Value));
        using var sent = JsonDocument.Parse(Assert.Single(_server.Faults.RequestsTo("/player/v1/GetLeaderboardAroundPlayer")).Body);
        // The raw text fixes the four flags, including those sent as false, and their order.
        Assert.Equal("{\"showDisplayName\":true,\"showStatistics\":true,\"showAvatarUrl\":false,\"showTotalValueToDateInUsd\":false}",
            sent.RootElement.GetProperty("profileConstraints").GetRawText());
    }

    /// <summary>
    /// Adapts the client's callbacks to the stream the executor expects: a success emits one value
    /// and completes, a failure completes with the error wrapped in an exception. The abort
    /// argument is passed on so that the executor can cancel the request. A fresh custom id with
    /// account creation lets the login succeed without an existing account, and each call builds
    /// its own executor on the shared clock, logger and connection.
    /// </summary>
    private Observable<LoginResult> LoginThroughExecutor() =>
        new PlayFabApiRequestExecutor(_connection, _kit.Clock, _kit.Logger).SendRequest<LoginWithCustomIdRequest, LoginResult>(
            new LoginWithCustomIdRequest { CustomId = Guid.NewGuid().ToString(), InstallationKey = PlayFabTestKit.NewKey(), CreateAccount = true },
            (request, observer, abort) => _kit.Client.LoginWithCustomID(request, result =>
            {
                observer.OnNext(result);
                observer.OnCompleted();
            }, error => observer.OnCompleted(Result.Failure(new PlayFabBackendException(error))), abort));

    /// <summary>
    /// Returns before the answer is there; the caller queues its fault beforehand and waits for the
    /// outcome afterwards.
    /// </summary>
    private StreamOutcome<ActiveEventSeasonResponse?> AskSeason() =>
        StreamOutcome<ActiveEventSeasonResponse?>.Of(CloudScript(0).SendRequest<ActiveEventSeasonResponse>("getActiveEventSeason",
            new ActiveEventSeasonRequest()));

    /// <summary>
    /// Built on demand because the revision differs between tests; connection, clock and logger are
    /// the shared ones.
    /// </summary>
    private CloudScriptRequestExecutor CloudScript(int revision) => new(_kit.Client, _connection, _kit.Clock, _kit.Logger, revision);

    public void Dispose() => _kit.Dispose();
}

/*
 * Sends installation requests to a test server through the client's own queue and executor, and
 * checks how many attempts each fault costs and which error comes out. A test scripts the server's
 * next answers, starts the call, then drives it by pumping the main thread and moving the virtual
 * clock, since retry waits and time-outs do not end by themselves. Kit and device are new for each
 * test, but the server is shared by the class, so its faults are cleared first.
 */
using System.Text.Json;
using Brasserio.Contracts.Accounts;
using Brasserio.Packages.ServerCalls;
using Brasserio.Server.Faults;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Backend.ServerCalls;

namespace Brasserio.Tests.Backend.Halvard;

/// <summary>One account-service call through the real queue and executor, with the fault mode in front of the server.</summary>
public class HalvardCallTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly HalvardTestKit _kit;
    private readonly HalvardDevice _device;

    public HalvardCallTests(TestServer server)
    {
        _server = server;
        server.Faults.Clear();
        _kit = new HalvardTestKit(server);
        _device = _kit.NewDevice();
    }

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// Three attempts are the first try plus the two retries that the kit's Remote allows. A status
    /// of -1 is only a marker for a JSON error, while 0 is the code the error really carries when
    /// the connection drops.
    /// </summary>
    public static TheoryData<string, int, long?> Faults => new()
    {
        // fault, attempts sent, status of the error (null: the call succeeds)
        { "503", 3, 503 },
        { "409", 1, 409 },
        { "401", 1, 401 },
        { "drop", 3, 0 },
        { "empty", 1, null },
        { "garbage", 1, -1 },
        { "oversized", 1, 200 },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task Faults_are_retried_only_where_a_retry_can_help(string fault, int attempts, long? status)
    {
        // One copy for each possible attempt: with a single 503 the second attempt would get a
        // real answer and the call would succeed.
        _server.Faults.Next(HalvardTestKit.PlayersPath, Enumerable.Repeat(Answer(fault), 3).ToArray());
        var outcome = Install();

        await RunOut(outcome);

        Assert.Equal(attempts, _kit.RequestsTo(HalvardTestKit.PlayersPath));
        switch (status)
        {
            case null:
                Assert.Null(outcome.Error);
                Assert.False(outcome.Result!.HasResponse);
                Assert.Equal(200, outcome.Result.ResponseCode);
                break;
            case -1:
                Assert.IsAssignableFrom<JsonException>(outcome.Error);
                break;
            default:
                Assert.Equal(status, Assert.IsType<HalvardRequestException>(outcome.Error).ResponseCode);
                break;
        }
    }

    [Fact]
    public async Task A_silent_server_times_each_attempt_out_and_ends_the_series_after_the_retries()
    {
        _server.Faults.Next(HalvardTestKit.PlayersPath, Enumerable.Repeat<FaultAnswer>(new FaultAnswer.Delay(TimeSpan.FromSeconds(30)), 3).ToArray());
        var outcome = Install();

        // Each turn waits until the attempt has reached the server before it moves the clock, then
        // spends 2 s on the time-out and 1 s on the retry wait.
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            await _kit.Until(() => _kit.RequestsTo(HalvardTestKit.PlayersPath) == attempt);
            _kit.Clock.Advance(HalvardTestKit.Remote.Timeout);
            _kit.Clock.Advance(HalvardTestKit.Remote.TimeUntilRetry);
        }
        await _kit.Until(() => outcome.Done);

        Assert.IsType<TimeoutNotRetriedException>(outcome.Error);
        Assert.Equal(3, _kit.RequestsTo(HalvardTestKit.PlayersPath));
        // Timed-out attempts must also be reported as stopped, or the count would stay above zero.
        Assert.Equal(0, _kit.Health.InFlight);
    }

    [Fact]
    public async Task A_failed_request_names_its_status_and_path_but_never_the_answer()
    {
        _server.Faults.Next(HalvardTestKit.PlayersPath, new FaultAnswer.Status(400, "{\"secret\":\"do-not-log-me\"}"));
        var outcome = Install();

        await RunOut(outcome);

        var error = Assert.IsType<HalvardRequestException>(outcome.Error);
        Assert.Contains("400", error.Message);
        Assert.Contains(HalvardServerCallRequestFactory.PlayersEndpoint, error.Message);
        Assert.DoesNotContain("do-not-log-me", error.Message);
        // The body stays available to calling code through Response; only the message, which may
        // end up in a log, leaves it out.
        Assert.Contains("do-not-log-me", error.Response);
    }

    [Fact]
    public async Task No_secret_reaches_the_log()
    {
        // Installing first puts a real secret in the store for the checks below to look for.
        var id = await _device.Installed();
        await _kit.Settled(_device.Accounts.RegisterAccount(AuthenticationProvider.testing, "acc-" + Guid.NewGuid(), "proof-0123456789abcdef"));

        // Proves that requests are logged at all; with an empty log the loop below would pass
        // without checking anything.
        Assert.Contains(_kit.Logger.Lines, l => l.Message.StartsWith("Sending Request: ", StringComparison.Ordinal) && l.Message.Contains(id));
        foreach (var (_, message) in _kit.Logger.Lines)
        {
            Assert.DoesNotContain(_device.Key.Get(), message);
            Assert.DoesNotContain(_device.Secrets.Get(), message);
            Assert.DoesNotContain("proof-0123456789abcdef", message);
        }
    }

    /// <summary>
    /// Goes straight to the queue instead of through the device's installation service, so the test
    /// sees the raw result. It returns before the call is over, and the caller has to pump until
    /// the outcome is done.
    /// </summary>
    private Outcome<RequestResult<InstallationAnswer>> Install()
    {
        var outcome = new Outcome<RequestResult<InstallationAnswer>>();
        outcome.Watch(_kit.Queue.Request(_kit.Executors.CreatePOST<InstallationAnswer>(),
            _device.Requests.POSTPlayers(new InstallationBody("device-1", "editor", _device.Key.Get()))));
        return outcome;
    }

    // Retry waits pass on the virtual clock while the real answers come in.
    private async Task RunOut<T>(Outcome<T> outcome)
    {
        await _kit.Until(() =>
        {
            // The clock moves only while no request is in flight. Moving it on every poll would
            // reach the 2 s time-out after two polls, before a real answer had time to arrive.
            if (_kit.Health.InFlight == 0) _kit.Clock.Advance(HalvardTestKit.Remote.TimeUntilRetry);
            return outcome.Done;
        });
    }

    /// <summary>
    /// Names without an arm of their own are parsed as a status, so "503" gives status 503 and a
    /// misspelt name throws. The oversized answer is one byte over the limit.
    /// </summary>
    private static FaultAnswer Answer(string fault) => fault switch
    {
        "drop" => new FaultAnswer.Drop(),
        "empty" => new FaultAnswer.Empty(),
        "garbage" => new FaultAnswer.Garbage(),
        "oversized" => new FaultAnswer.Oversized(HalvardServerCallRequest.DefaultMaxResponseBytes + 1),
        _ => new FaultAnswer.Status(int.Parse(fault)),
    };
}

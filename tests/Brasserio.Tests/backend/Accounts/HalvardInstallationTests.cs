/*
 * Runs the installation service against a test server and checks both ends: what the device stores
 * and what the server received or kept. Each test makes a device with its own data folder, so it
 * begins uninstalled, and may script the server's next answers before it calls Install. Later runs
 * of the game are imitated by a second service over the same stores. Where a secret matters, it is
 * proved by using it in a request to the server, not just by being present.
 */
using System.Text.Json;
using Brasserio.Contracts.Accounts;
using Brasserio.Server.Faults;
using Brasserio.Server.Store;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Backend.Server;

namespace Brasserio.Tests.Backend.Halvard;

/// <summary>The installation against the real server: the id and secret it gets, the wire it speaks, and its repeats.</summary>
public class HalvardInstallationTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly HalvardTestKit _kit;

    public HalvardInstallationTests(TestServer server)
    {
        _server = server;
        server.Faults.Clear();
        _kit = new HalvardTestKit(server);
    }

    public void Dispose() => _kit.Dispose();

    [Fact]
    public async Task A_new_installation_stores_its_id_and_sealed_secret_and_speaks_the_wire_protocol()
    {
        var device = _kit.NewDevice();
        // Read before the install, so the true value further down is shown to come from the
        // install itself.
        Assert.False(device.Installation.IsInstalled.CurrentValue);

        var id = await device.Installed();

        Assert.True(device.Installation.IsInstalled.CurrentValue);
        Assert.True(Guid.TryParse(id, out _), id);
        // The id is kept in the plain preferences, unlike the secret and the key, which must not
        // be readable in any file.
        Assert.Equal(id, device.Prefs.GetString(OrlundIdStorage.OrlundIdKey));
        Assert.NotEmpty(device.Secrets.Get());
        // Sealed: neither the key nor the secret is readable in any file of the data folder.
        foreach (var file in Directory.GetFiles(device.Folder))
        {
            var text = File.ReadAllText(file);
            Assert.DoesNotContain(device.Secrets.Get(), text);
            Assert.DoesNotContain(device.Key.Get(), text);
        }
        var request = Assert.Single(_server.Faults.RequestsTo(HalvardTestKit.PlayersPath));
        Assert.Equal("POST", request.Method);
        Assert.Equal("application/json", request.Headers["Content-Type"]);
        Assert.Equal(HalvardTestKit.ApiKey, request.Headers["Authorization"]);
        // Compares names and order exactly, so an added, renamed or moved field in the body fails
        // here.
        Assert.Equal(["deviceId", "operatingSystem", "installationKey"], JsonDocument.Parse(request.Body).RootElement.EnumerateObject().Select(m => m.Name));
        Assert.Equal("editor", JsonDocument.Parse(request.Body).RootElement.GetProperty("operatingSystem").GetString());
        // The device id sent is the one kept in the preferences, which is how a later request can
        // be matched to the same device.
        Assert.Equal(device.Prefs.GetString("Device.NativeId"), JsonDocument.Parse(request.Body).RootElement.GetProperty("deviceId").GetString());
        // The secret acts for the id it came with.
        Assert.Equal(System.Net.HttpStatusCode.OK, await Mine(id, device.Secrets.Get()));
    }

    [Fact]
    public async Task A_retry_after_a_lost_answer_finds_the_same_player()
    {
        // The server handles this first request and only its answer is lost, so the player already
        // exists when the retry arrives.
        _server.Faults.Next(HalvardTestKit.PlayersPath, new FaultAnswer.LoseAnswer());
        var device = _kit.NewDevice();

        var install = device.Installation.Install();
        // A call still running with no request in flight is waiting for its retry. Only then does
        // moving the clock by the retry time start the second attempt.
        await _kit.Until(() => _kit.RequestsTo(HalvardTestKit.PlayersPath) == 1 && _kit.Queue.RunningCalls == 1 && _kit.Health.InFlight == 0);
        _kit.Clock.Advance(HalvardTestKit.Remote.TimeUntilRetry);
        Assert.Null(await _kit.Settled(install));

        Assert.Equal(2, _kit.RequestsTo(HalvardTestKit.PlayersPath));
        // Asks the server's database directly, because the client only ever sees one id. Two
        // requests must have left one row for this device.
        var players = await _server.Server.Store.RunAsync(work => work.QueryAsync("SELECT player_id FROM installations WHERE device_id = @d",
            r => r.GetString(0), new SqlArg("d", device.Prefs.GetString("Device.NativeId"))));
        Assert.Equal([device.Installation.OrlundId.CurrentValue], players);
        // The secret from the second answer must work for the player that the first request made.
        Assert.Equal(System.Net.HttpStatusCode.OK, await Mine(players[0], device.Secrets.Get()));
    }

    [Fact]
    public async Task A_second_install_while_one_runs_waits_for_the_same_outcome_and_sends_nothing()
    {
        _server.Faults.Next(HalvardTestKit.PlayersPath, new FaultAnswer.Status(400));
        var device = _kit.NewDevice();

        var first = device.Installation.Install();
        // Nothing is pumped between the two calls, so the first cannot have finished yet.
        var second = device.Installation.Install();

        // Both callers hold the same promise, so the failure awaited through the second is also
        // the first one's.
        Assert.Same(first, second);
        Assert.IsType<HalvardRequestException>(await _kit.Settled(second));
        Assert.Contains(("warning", "Installation already in progress."), _kit.Logger.Lines);
        Assert.Equal(1, _kit.RequestsTo(HalvardTestKit.PlayersPath));
        Assert.False(device.Installation.IsInstalled.CurrentValue);
        // Over: the next install is a new one.
        Assert.Null(await _kit.Settled(device.Installation.Install()));
        // One request for the two joined calls and one for the new install, which meets no
        // scripted fault and succeeds.
        Assert.Equal(2, _kit.RequestsTo(HalvardTestKit.PlayersPath));
    }

    [Fact]
    public async Task An_installed_device_is_installed_at_its_next_start_and_sends_nothing()
    {
        var device = _kit.NewDevice();
        var id = await device.Installed();

        var nextRun = device.NewInstallation();

        // True without a call to Install: the new service takes its state from the stores when it
        // is made.
        Assert.True(nextRun.IsInstalled.CurrentValue);
        Assert.Equal(id, nextRun.OrlundId.CurrentValue);
        Assert.Null(await _kit.Settled(nextRun.Install()));
        // Still the single request of the first installation, so the second Install resolved from
        // what was stored.
        Assert.Equal(1, _kit.RequestsTo(HalvardTestKit.PlayersPath));
    }

    [Fact]
    public async Task An_id_kept_without_a_secret_installs_again_and_gets_the_same_player_with_a_secret()
    {
        var device = _kit.NewDevice();
        var id = await device.Installed();
        // Blanks only the secret; the id, the device id and the installation key stay in the
        // device's stores.
        device.Secrets.Store("");

        var nextRun = device.NewInstallation();
        // An id alone does not count as installed, since both id and secret are needed.
        Assert.False(nextRun.IsInstalled.CurrentValue);
        Assert.Null(await _kit.Settled(nextRun.Install()));

        // The repeated request carries the same device id and key, and the server answers with the
        // player it already has.
        Assert.Equal(id, nextRun.OrlundId.CurrentValue);
        Assert.Equal(System.Net.HttpStatusCode.OK, await Mine(id, device.Secrets.Get()));
    }

    /// <summary>
    /// Each row is an answer body and the exact message expected. An id of two spaces counts as
    /// missing, just like one that is absent.
    /// </summary>
    public static TheoryData<string, string> BadAnswers => new()
    {
        { "", "The installation answer is empty" },
        { "{\"playerSecret\":\"s-123456789\"}", "orlundId is NULL" },
        { "{\"orlundId\":\"  \",\"playerSecret\":\"s-123456789\"}", "orlundId is NULL" },
        { "{\"orlundId\":\"3f1c2a9e-0000-4000-8000-000000000001\"}", "playerSecret is NULL" },
    };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public async Task An_answer_without_an_id_or_secret_fails_and_stores_nothing(string body, string expected)
    {
        // The answers with a body have status 200, so it is their content that fails and not the
        // request. The clock is not moved in this test, so a failure that led to a retry wait
        // would not settle.
        _server.Faults.Next(HalvardTestKit.PlayersPath, body.Length == 0 ? new FaultAnswer.Empty() : new FaultAnswer.Status(200, body));
        var device = _kit.NewDevice();

        var error = await _kit.Settled(device.Installation.Install());

        Assert.Equal(expected, Assert.IsType<ArgumentException>(error).Message);
        Assert.False(device.Installation.IsInstalled.CurrentValue);
        // Matters most for the answer that has an id but no secret: the id must not be stored on
        // its own.
        Assert.False(device.Ids.Get().IsPresent);
        Assert.Empty(device.Secrets.Get());
    }

    /// <summary>
    /// Asks the server whether the secret is accepted for the player and returns just the status.
    /// It uses the plain HTTP client, so it needs no pumping and does not depend on the code under
    /// test.
    /// </summary>
    private async Task<System.Net.HttpStatusCode> Mine(string playerId, string secret)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, $"/test/players/{playerId}/mine");
        request.Headers.Add("X-Player-Secret", secret);
        using var response = await _server.Http.SendAsync(request);
        return response.StatusCode;
    }
}

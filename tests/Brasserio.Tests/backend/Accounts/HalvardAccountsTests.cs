/*
 * Exercises account linking from the client code down to the HTTP answers of a test server.
 * HalvardTestKit makes the devices; a test waits for Installed to get a player id and then
 * registers an account id with a proof. If another player owns the account, RegisterAccount goes
 * on to a switch request, while the conflict-safe variant stops at the error. The server's Faults
 * object records requests, which the tests count, and can plant an answer for the next one. The
 * server is shared by the class, so state that must not carry over is cleared or made unique per
 * test.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Brasserio.Contracts.Accounts;
using Brasserio.Server.Accounts;
using Brasserio.Server.Faults;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Backend.Server;

namespace Brasserio.Tests.Backend.Halvard;

/// <summary>Linking platform accounts against the real server, on two devices that present one account.</summary>
public class HalvardAccountsTests : IClassFixture<TestServer>, IDisposable
{
    private const string Proof = "desktop-identity-secret-0001";

    private readonly TestServer _server;
    private readonly HalvardTestKit _kit;
    /// <summary>
    /// A random id for each test, because the server outlives it: with a fixed id, an account
    /// linked by one test would already have an owner in the next.
    /// </summary>
    private readonly string _account = "player-" + Guid.NewGuid().ToString("N");

    public HalvardAccountsTests(TestServer server)
    {
        _server = server;
        // The tests count recorded requests and expect exactly one or none, so those of earlier
        // tests have to go before any device is made.
        server.Faults.Clear();
        _kit = new HalvardTestKit(server);
    }

    public void Dispose() => _kit.Dispose();

    private static string AccountsPath(string id) => "/v2/games/" + HalvardTestKit.GameId + "/players/" + id + "/accounts";

    [Fact]
    public async Task A_second_device_with_the_same_account_and_proof_switches_to_the_first_devices_player()
    {
        var a = _kit.NewDevice();
        var b = _kit.NewDevice();
        var idA = await a.Installed();
        var idB = await b.Installed();
        // Settled hands back the error the call ended with, or null when it succeeded.
        Assert.Null(await _kit.Settled(a.Accounts.RegisterAccount(AuthenticationProvider.testing, _account, Proof)));

        Assert.Null(await _kit.Settled(b.Accounts.RegisterAccount(AuthenticationProvider.testing, _account, Proof)));

        var switchRequest = Assert.Single(_server.Faults.RequestsTo(HalvardTestKit.SwitchPath));
        var body = JsonDocument.Parse(switchRequest.Body).RootElement;
        Assert.Equal((idB, idA), (body.GetProperty("fromPlayer").GetString(), body.GetProperty("toPlayer").GetString()));
        Assert.Equal(idA, b.Installation.OrlundId.CurrentValue);
        // A new installation object on the same device reads the id again, which shows that the
        // switch was stored and not just held in memory.
        Assert.Equal(idA, b.NewInstallation().OrlundId.CurrentValue);
        // B now acts for A's player, and no longer for the one it left.
        Assert.Equal(HttpStatusCode.OK, await Mine(idA, b.Secrets.Get()));
        Assert.Equal(HttpStatusCode.Unauthorized, await Mine(idB, b.Secrets.Get()));
        Assert.Equal(HttpStatusCode.OK, await Mine(idA, a.Secrets.Get()));
        // Linking again from B is now a link of its own player.
        Assert.Null(await _kit.Settled(b.Accounts.RegisterAccount(AuthenticationProvider.testing, _account, Proof)));
        // Still the one switch from before: the second link met no conflict and so sent no other.
        Assert.Single(_server.Faults.RequestsTo(HalvardTestKit.SwitchPath));
    }

    [Fact]
    public async Task A_forged_proof_is_refused_and_the_device_keeps_its_id()
    {
        var a = _kit.NewDevice();
        var b = _kit.NewDevice();
        var idA = await a.Installed();
        var idB = await b.Installed();
        Assert.Null(await _kit.Settled(a.Accounts.RegisterAccount(AuthenticationProvider.testing, _account, Proof)));

        var error = await _kit.Settled(b.Accounts.RegisterAccount(AuthenticationProvider.testing, _account, "forged-proof-000000000"));

        Assert.Equal(401, Assert.IsType<HalvardRequestException>(error).ResponseCode);
        // A caller without the right proof must not learn the owner's player id from the answer.
        Assert.DoesNotContain(idA, ((HalvardRequestException)error!).Response);
        Assert.Equal(idB, b.Installation.OrlundId.CurrentValue);
        Assert.Empty(_server.Faults.RequestsTo(HalvardTestKit.SwitchPath));
    }

    [Fact]
    public async Task The_conflict_safe_link_reports_the_owner_and_does_not_switch()
    {
        var a = _kit.NewDevice();
        var b = _kit.NewDevice();
        var idA = await a.Installed();
        var idB = await b.Installed();
        Assert.Null(await _kit.Settled(a.Accounts.RegisterAccount(AuthenticationProvider.testing, _account, Proof)));

        var error = await _kit.Settled(b.Accounts.RegisterAccountConflictSafe(AuthenticationProvider.testing, _account, Proof));

        Assert.Equal(409, Assert.IsType<HalvardRequestException>(error).ResponseCode);
        Assert.Contains($"Account for [testing] already linked to OrlundId [{idA}]", _kit.Logger.Errors);
        Assert.Equal(idB, b.Installation.OrlundId.CurrentValue);
        Assert.Empty(_server.Faults.RequestsTo(HalvardTestKit.SwitchPath));
        // One request in all: the conflict-safe link neither tries again nor follows up on the
        // conflict.
        Assert.Single(_server.Faults.RequestsTo(AccountsPath(idB)));
    }

    /// <summary>
    /// Three ways to name no owner: an empty body, valid JSON without the owner's id, and text that
    /// is not JSON. Each must end as the plain 409 error, not as a parsing error.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"authenticationProvider\":\"testing\"}")]
    [InlineData("not json")]
    public async Task A_409_that_names_no_owner_fails_without_a_switch(string body)
    {
        var b = _kit.NewDevice();
        var idB = await b.Installed();
        // The planted answer stands in for the server's own on the next request to this path, so B
        // meets a conflict although nobody has linked the account.
        _server.Faults.Next(AccountsPath(idB), new FaultAnswer.Status(409, body));

        var error = await _kit.Settled(b.Accounts.RegisterAccount(AuthenticationProvider.testing, _account, Proof));

        Assert.Equal(409, Assert.IsType<HalvardRequestException>(error).ResponseCode);
        Assert.Equal(idB, b.Installation.OrlundId.CurrentValue);
        Assert.Empty(_server.Faults.RequestsTo(HalvardTestKit.SwitchPath));
    }

    /// <summary>
    /// Each row breaks one precondition and keeps the other two: no player id yet, an account id of
    /// white space, an empty proof.
    /// </summary>
    [Theory]
    [InlineData(false, "x", Proof, "No OrlundId available")]
    [InlineData(true, " ", Proof, "authenticationId is empty")]
    [InlineData(true, "x", "", "accountProof is empty")]
    public async Task A_link_that_cannot_be_made_is_refused_without_a_request(bool installed, string accountId, string proof, string expected)
    {
        var device = _kit.NewDevice();
        if (installed) await device.Installed();
        // Counted after the installation, so that requests made by installing do not show up as a
        // difference.
        var before = AccountCalls();

        var error = await _kit.Settled(device.Accounts.RegisterAccount(AuthenticationProvider.testing, accountId, proof));

        // The match is exact, so the exception must be made without a parameter name, which .NET
        // would append to the message.
        Assert.Equal(expected, Assert.IsType<ArgumentException>(error).Message);
        Assert.Equal(before, AccountCalls());
    }

    private int AccountCalls() => _server.Faults.Requests.Count(r => r.Path.StartsWith("/v2/", StringComparison.Ordinal));

    /// <summary>
    /// The first column is more than a label: the test looks for "does not own" and "forged" in it
    /// to choose the target player and the proof, so rewording a row can change what is sent. A
    /// null secret sends no header, "own" sends B's, and any other value sends C's.
    /// </summary>
    public static TheoryData<string, string?, HttpStatusCode> ServerRefusals => new()
    {
        // what the caller presents is wrong, the secret header, the status
        { "a player id alone", null, HttpStatusCode.Unauthorized },
        { "another player's secret", "other", HttpStatusCode.Unauthorized },
        { "a forged proof", "own", HttpStatusCode.Unauthorized },
        { "a player who does not own the account", "own", HttpStatusCode.BadRequest },
    };

    [Theory]
    [MemberData(nameof(ServerRefusals))]
    public async Task The_server_moves_an_installation_only_with_its_secret_and_the_accounts_proof(string wrong, string? secret,
        HttpStatusCode expected)
    {
        var a = _kit.NewDevice();
        var b = _kit.NewDevice();
        var c = _kit.NewDevice();
        var idA = await a.Installed();
        var idB = await b.Installed();
        var idC = await c.Installed();
        Assert.Null(await _kit.Settled(a.Accounts.RegisterAccount(AuthenticationProvider.testing, _account, Proof)));
        // The request asks to move B in every row. The target is A, who owns the account, except
        // in the row that names C, who never linked it.
        var body = new AccountSwitchBody(idB, wrong.Contains("does not own") ? idC : idA, "testing", _account,
            wrong.Contains("forged") ? "forged-proof-000000000" : Proof);

        using var request = new HttpRequestMessage(HttpMethod.Post, HalvardTestKit.SwitchPath)
        {
            Content = new StringContent(JsonSerializer.Serialize(body, HalvardJson.Options), Encoding.UTF8, "application/json"),
        };
        // Adds the key just as it is, without the check that it has the form of a standard
        // Authorization value.
        request.Headers.TryAddWithoutValidation("Authorization", HalvardTestKit.ApiKey);
        if (secret is not null) request.Headers.Add("X-Player-Secret", secret == "own" ? b.Secrets.Get() : c.Secrets.Get());
        using var response = await _server.Http.SendAsync(request);

        Assert.Equal(expected, response.StatusCode);
        // After each refusal B's secret must still open B's own player, so a failed switch has
        // changed nothing.
        Assert.Equal(HttpStatusCode.OK, await Mine(idB, b.Secrets.Get()));
    }

    [Fact]
    public async Task The_account_service_refuses_a_call_without_the_games_api_key()
    {
        // Sends a filled-in body and leaves out the Authorization header, so the 401 answers the
        // missing key.
        using var response = await _server.Http.PostAsync(HalvardTestKit.PlayersPath,
            new StringContent("{\"deviceId\":\"d\",\"operatingSystem\":\"editor\",\"installationKey\":\"0123456789abcdef\"}", Encoding.UTF8, "application/json"));

        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
    }

    /// <summary>
    /// Asks for a player's own page with the given secret and returns only the status: OK if the
    /// secret acts for that player, Unauthorized if not. The tests use it to see on the server's
    /// side whom a device now stands for.
    /// </summary>
    private async Task<HttpStatusCode> Mine(string playerId, string secret)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, $"/test/players/{playerId}/mine");
        request.Headers.Add("X-Player-Secret", secret);
        using var response = await _server.Http.SendAsync(request);
        return response.StatusCode;
    }
}

/*
 * Checks the social login end to end: panel answer, service, client, HTTP and the server's own
 * store. Each test builds one or more SocialLoginRig runs; restarting a rig stands for the same
 * player's next start over the same folder. One server serves the whole class, so tests reset its
 * clock and faults first and compare request counts with an earlier reading where previous
 * requests matter. Calls run in the background, so CallsAnswered or an awaited answer comes before
 * the assertions.
 */
using Brasserio.Contracts.Social;
using Brasserio.Server.Faults;
using Brasserio.Server.Secrets;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Backend.SocialLogin;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Facebook;

/// <summary>The social login from the sign-in panel to the stored login and back, against the real server.</summary>
public sealed class SocialLoginAgainstServerTests : IClassFixture<TestServer>, IDisposable
{
    private readonly TestServer _server;
    private readonly TempFolder _folder = new();
    private readonly List<SocialLoginRig> _rigs = [];

    public SocialLoginAgainstServerTests(TestServer server)
    {
        _server = server;
        // The server outlives a single test, so faults left waiting and a clock moved by sixty
        // days would otherwise reach the next one.
        server.Faults.Clear();
        server.ServerClock.SetUtcNow(TestServer.ServerStart);
    }

    public void Dispose()
    {
        // Rigs go before the folder their preferences live in. Some were already disposed by their
        // test, so a rig's Dispose has to bear a second call.
        foreach (var rig in _rigs) rig.Dispose();
        _folder.Dispose();
    }

    private SocialLoginRig Rig(SocialLoginRig? restartOf = null)
    {
        // A restart keeps folder, custom id and key, hence the player. Without one the rig gets a
        // new id and key, so it is a different player, though over the same folder.
        var rig = restartOf?.Restart() ?? new SocialLoginRig(_server, _folder);
        _rigs.Add(rig);
        return rig;
    }

    private async Task<SocialLoginRig> LoggedIn()
    {
        var rig = Rig();
        await rig.Start();
        var outcome = await rig.Login(connect: true);
        Assert.Null(outcome.Error);
        // The login is done before the refresh it sets off; waiting here lets callers see the
        // extended expiry and a settled request count.
        rig.CallsAnswered();
        return rig;
    }

    [Fact]
    public async Task Connect_stores_the_servers_login_in_the_protected_store_and_has_the_server_extend_it()
    {
        var rig = await LoggedIn();

        Assert.True(rig.Service.IsLoggedIn.CurrentValue);
        Assert.True(rig.Service.UserLoggedIn.CurrentValue);
        Assert.Equal(1, rig.Kit.RequestsTo(SocialLoginRig.LoginPath));
        Assert.Equal(1, rig.Kit.RequestsTo(SocialLoginRig.RefreshPath));
        var token = rig.Prefs.FacebookAccessToken;
        Assert.Equal(token, rig.Client.CurrentToken!.Token);
        // The refresh must carry the very token the login brought, and the stored token is still
        // the same after it.
        Assert.Equal(token, RequestedToken(rig, SocialLoginRig.RefreshPath));
        Assert.Equal(["public_profile"], rig.Prefs.FacebookPermissions);
        Assert.Equal(16, rig.Prefs.FacebookUserId.Length);
        // The bodies as the server's own records read them, member for member.
        Assert.Equal("""{"permissions":["public_profile"]}""", rig.Kit.Server.Faults.RequestsTo(SocialLoginRig.LoginPath)[^1].Body);
        Assert.Equal($$"""{"accessToken":"{{token}}"}""", rig.Kit.Server.Faults.RequestsTo(SocialLoginRig.RefreshPath)[^1].Body);
        // The server's clock has not moved, so the sixty days count from its start time.
        Assert.Equal(TestServer.ServerStart.AddDays(60).UtcDateTime, rig.Prefs.FacebookAccessTokenExpirationTime);
        // The credential is nowhere in the clear: not in the preferences, not in the log, not in the server's store.
        Assert.DoesNotContain(token, rig.PreferencesFileText());
        Assert.DoesNotContain(rig.Logger.Entries, e => e.Message.Contains(token));
        // The server may add lines from its own threads, so the log is locked while it is
        // searched.
        lock (_server.Log) Assert.DoesNotContain(_server.Log, line => line.Contains(token));
        // The table holds a hash of the token, so the server can recognise a token without keeping
        // its text.
        var stored = await _server.Server.Store.RunAsync(work => work.QueryAsync("SELECT token_hash FROM social_tokens", r => r.GetString(0)));
        Assert.Contains(PlayerSecrets.HashHex(token), stored);
        Assert.DoesNotContain(token, stored);
    }

    [Fact]
    public async Task Cancel_fails_the_login_with_login_cancelled_and_asks_the_server_nothing()
    {
        var rig = Rig();
        await rig.Start();

        var outcome = await rig.Login(connect: false);

        Assert.Equal("Login cancelled!", outcome.Error?.Message);
        Assert.Equal(0, rig.Kit.RequestsTo(SocialLoginRig.LoginPath));
        Assert.False(rig.Service.IsLoggedIn.CurrentValue);
        Assert.Equal("", rig.Prefs.FacebookAccessToken);
    }

    [Fact]
    public async Task A_refused_refresh_clears_the_stored_login()
    {
        var rig = Rig();
        await rig.Start();
        // Queued before the login, because the refresh follows it without a further step from the
        // test.
        _server.Faults.Next(SocialLoginRig.RefreshPath, new FaultAnswer.Status(403, "{\"error\":\"The access token has been revoked; log in again.\"}"));

        await rig.Login(connect: true);
        // The login itself succeeds; the refusal reaches the client later, so it must be handled
        // before the preferences are read.
        rig.CallsAnswered();

        Assert.Equal("", rig.Prefs.FacebookAccessToken);
        Assert.Equal(0, rig.Prefs.FacebookAccessTokenExpirationTime.Ticks);
        Assert.Equal("", rig.Prefs.FacebookUserId);
        Assert.False(rig.Client.IsLoggedIn);
    }

    [Fact]
    public async Task A_refresh_that_got_no_answer_keeps_the_stored_login()
    {
        var rig = Rig();
        await rig.Start();
        // A dropped connection is no verdict on the token, in contrast to the 403 that clears the
        // login.
        _server.Faults.Next(SocialLoginRig.RefreshPath, new FaultAnswer.Drop());

        await rig.Login(connect: true);
        rig.CallsAnswered();

        Assert.NotEqual("", rig.Prefs.FacebookAccessToken);
        Assert.NotEqual("", rig.Prefs.FacebookUserId);
        Assert.True(rig.Client.IsLoggedIn);
    }

    [Fact]
    public async Task The_next_start_takes_the_stored_login_up_and_the_server_gives_it_another_sixty_days()
    {
        var first = await LoggedIn();
        var stored = first.Prefs.FacebookAccessToken;
        // The first run ends before its successor opens the same folder.
        first.Dispose();
        _server.ServerClock.Advance(TimeSpan.FromDays(10));

        var next = Rig(first);
        await next.Start();
        next.CallsAnswered();

        Assert.True(next.Service.IsLoggedIn.CurrentValue);
        Assert.True(next.Service.UserLoggedIn.CurrentValue);
        Assert.Equal(stored, RequestedToken(next, SocialLoginRig.RefreshPath));
        Assert.Equal(stored, next.Prefs.FacebookAccessToken);
        // Ten days have passed and the refresh grants sixty from then on: 10 + 60 = 70 days after
        // the server's start. The token text stays the same; its expiry moves.
        Assert.Equal(TestServer.ServerStart.AddDays(70).UtcDateTime, next.Prefs.FacebookAccessTokenExpirationTime);
        Assert.Equal(first.Prefs.FacebookUserId, next.Prefs.FacebookUserId);
    }

    [Fact]
    public async Task A_login_the_server_revoked_meanwhile_is_dropped_at_the_next_start_and_not_tried_again()
    {
        var first = await LoggedIn();
        var token = first.Prefs.FacebookAccessToken;
        var playFabId = await PlayFabIdOf(first);
        // Revoked directly in the server's store, so the player's own preferences still hold the
        // token at the next start.
        Assert.True(await _server.Server.Store.RunAsync(work => Brasserio.Server.Social.SocialLogins.RevokeSocialLoginAsync(work, playFabId, token, 0)));
        first.Dispose();

        var next = Rig(first);
        await next.Start();
        next.CallsAnswered();
        next.Dispose();
        // Read after the second run was refused. The third run must leave the count as it is,
        // which shows that the dropped login is not presented again.
        var refreshes = _server.Faults.RequestsTo(SocialLoginRig.RefreshPath).Count;
        var third = Rig(next);
        await third.Start();
        third.CallsAnswered();

        Assert.Equal("", third.Prefs.FacebookAccessToken);
        Assert.False(third.Service.IsLoggedIn.CurrentValue);
        Assert.Equal(refreshes, _server.Faults.RequestsTo(SocialLoginRig.RefreshPath).Count);
    }

    [Fact]
    public async Task Logout_clears_the_login_here_and_revokes_it_on_the_server()
    {
        var rig = await LoggedIn();
        var token = rig.Prefs.FacebookAccessToken;

        rig.Service.Logout().Subscribe();
        // The revocation travels as a call of its own, so it has to be answered before the
        // server's side is checked.
        rig.CallsAnswered();

        Assert.Equal(0, rig.Prefs.FacebookAccessTokenExpirationTime.Ticks);
        Assert.Equal("", rig.Prefs.FacebookAccessToken);
        Assert.Empty(rig.Prefs.FacebookPermissions);
        Assert.False(rig.Service.IsLoggedIn.CurrentValue);
        Assert.True(rig.Service.UserLoggedIn.CurrentValue);
        Assert.Equal(token, RequestedToken(rig, SocialLoginRig.LogoutPath));
        // Presenting the old token once more proves the server's part: cleared preferences alone
        // would not make it answer 403.
        var refresh = await Refresh(rig, token);
        Assert.Equal(403, refresh.Error?.HttpCode);
        Assert.Contains("revoked", refresh.Error!.ErrorMessage);
    }

    [Fact]
    public async Task Without_data_selling_the_client_never_starts_and_a_stored_login_stays_unused()
    {
        var first = await LoggedIn();
        first.Dispose();
        var refreshes = _server.Faults.RequestsTo(SocialLoginRig.RefreshPath).Count;
        var next = Rig(first);
        // Must be set before Start, which hands it to the service and also uses it to decide
        // whether to wait for the client.
        next.Privacy.DataSellingAllowed = false;

        await next.Start();
        next.CallsAnswered();

        Assert.False(next.Client.IsInitialized);
        Assert.False(next.Service.IsLoggedIn.CurrentValue);
        Assert.False(next.Service.UserLoggedIn.CurrentValue);
        Assert.Equal(refreshes, _server.Faults.RequestsTo(SocialLoginRig.RefreshPath).Count);
        Assert.Contains(next.Logger.Entries, e => e.Message == "[SocialLogin] LimitAppEventUsage on.");
    }

    [Fact]
    public async Task A_token_is_refused_once_expired_or_presented_by_another_player_and_the_owner_keeps_it()
    {
        var owner = await LoggedIn();
        var token = owner.Prefs.FacebookAccessToken;
        var other = Rig();
        // Logging the player in is enough: the other player needs a session for the request, not a
        // social login.
        await other.LogInPlayer();

        var stolen = await Refresh(other, token);
        Assert.Equal(403, stolen.Error?.HttpCode);
        Assert.Contains("not one of this player's", stolen.Error!.ErrorMessage);

        // The login was extended to day 60, and the clock now stands exactly there, so the last
        // instant no longer counts as valid.
        _server.ServerClock.Advance(TimeSpan.FromDays(60));
        var expired = await Refresh(owner, token);
        Assert.Contains("expired", expired.Error?.ErrorMessage);

        // With the clock put back the owner's token works again, so neither the other player's
        // attempt nor the expired one removed it.
        _server.ServerClock.SetUtcNow(TestServer.ServerStart);
        var fresh = await Refresh(owner, token);
        Assert.Null(fresh.Error);
        Assert.Equal(owner.Prefs.FacebookUserId, fresh.Grant!.UserId);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("[\"email\"]")]
    [InlineData("[\"public_profile\", null]")]
    public async Task A_login_asking_for_no_or_an_unknown_permission_is_refused_naming_the_member(string permissions)
    {
        var rig = Rig();
        await rig.LogInPlayer();
        var ticket = rig.Kit.Client.SessionTicket!;

        // Sent as plain HTTP with the player's session ticket, so the body can hold lists the
        // service does not ask for.
        using var request = new HttpRequestMessage(HttpMethod.Post, "/social/v1/login")
        {
            Content = new StringContent("{\"permissions\":" + permissions + "}", System.Text.Encoding.UTF8, "application/json"),
        };
        request.Headers.Add("X-Session-Ticket", ticket);
        using var answer = await _server.Http.SendAsync(request);

        Assert.Equal(400, (int)answer.StatusCode);
        Assert.Contains("\"member\":\"permissions\"", await answer.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Takes the latest request on the path, as earlier tests may have left others; it throws when
    /// there was none.
    /// </summary>
    private static string RequestedToken(SocialLoginRig rig, string path) =>
        System.Text.Json.JsonDocument.Parse(rig.Kit.Server.Faults.RequestsTo(path)[^1].Body).RootElement.GetProperty("accessToken").GetString()!;

    /// <summary>
    /// Single throws unless exactly one account has this custom id, so the rig's player must have
    /// logged in before.
    /// </summary>
    private async Task<string> PlayFabIdOf(SocialLoginRig rig) =>
        (await _server.Server.Store.RunAsync(work => work.QueryAsync("SELECT playfab_id FROM playfab_accounts WHERE custom_id = @id", r => r.GetString(0),
            new Brasserio.Server.Store.SqlArg("id", rig.CustomId)))).Single();

    private static async Task<(SocialLoginAnswer? Grant, PlayFabError? Error)> Refresh(SocialLoginRig rig, string token)
    {
        // Turns the backend's two callbacks into one awaitable pair: the wait ends when either is
        // set, so a caller finds the grant or the error.
        SocialLoginAnswer? grant = null;
        PlayFabError? error = null;
        ((ISocialLoginBackend)rig.Kit.Client).RefreshSocialLogin(token, g => grant = g, e => error = e);
        await rig.Kit.Until(() => grant is not null || error is not null);
        return (grant, error);
    }
}

using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Brasserio.Server;
using Brasserio.Server.Store;
using Brasserio.Services.Halvard;

namespace Brasserio.Tests.Backend.Server.Guards;

public class ServerGuardTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public async Task Health_answers_200_with_the_schema_version()
    {
        using var response = await server.Http.GetAsync("/health");

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        using var body = JsonDocument.Parse(await response.Content.ReadAsStringAsync());
        Assert.Equal(SchemaMigrations.Latest, body.RootElement.GetProperty("schemaVersion").GetInt32());
        Assert.Equal("sqlite", body.RootElement.GetProperty("store").GetString());
    }

    [Theory]
    [InlineData("not json", null, "not the JSON")]
    [InlineData("{\"name\": \"a\", \"count\": ", "count", "count")]
    [InlineData("[1, 2]", null, "not the JSON")]
    [InlineData("{\"name\": \"a\", \"count\": \"seven\"}", "count", "count")]
    [InlineData("{\"name\": \"a\", \"count\": 1.5}", "count", "count")]
    [InlineData("{\"name\": 3, \"count\": 1}", "name", "name")]
    [InlineData("{\"name\": null, \"count\": 1}", "name", "name")]
    [InlineData("{\"name\": \"a\"}", null, "count")]
    [InlineData("", null, "body")]
    public async Task A_body_that_is_not_its_record_is_refused_with_400_naming_the_member(string json, string? member, string mentioned)
    {
        using var response = await server.Http.PostAsync(TestServer.ProbePath, new StringContent(json, Encoding.UTF8, "application/json"));

        var error = await ErrorOf(response);
        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Contains(mentioned, error.Message);
        Assert.Equal(member, error.Member);
    }

    // Whichever step refuses (the guards, a filter, an endpoint, the fallback), the answer is one problem document, and
    // "error" still carries the reason for the game's builds that read it there.
    [Theory]
    [InlineData("bad member", HttpStatusCode.BadRequest, "name")]
    [InlineData("no route", HttpStatusCode.NotFound, null)]
    [InlineData("other game", HttpStatusCode.NotFound, "gameId")]
    [InlineData("no secret", HttpStatusCode.Unauthorized, null)]
    [InlineData("no hub token", HttpStatusCode.Unauthorized, "Authorization")]
    [InlineData("large headers", HttpStatusCode.RequestHeaderFieldsTooLarge, null)]
    public async Task A_refusal_is_a_problem_document_with_its_status_reason_and_member(string refusal, HttpStatusCode status, string? member)
    {
        using var request = refusal switch
        {
            "bad member" => new HttpRequestMessage(HttpMethod.Post, TestServer.ProbePath)
                { Content = new StringContent("{\"name\": 3, \"count\": 1}", Encoding.UTF8, "application/json") },
            "no route" => new HttpRequestMessage(HttpMethod.Get, "/nowhere"),
            "other game" => new HttpRequestMessage(HttpMethod.Get, "/v1/games/com.other.game/players/gina/savegame"),
            "no secret" => new HttpRequestMessage(HttpMethod.Get, "/test/players/bob/mine"),
            "no hub token" => new HttpRequestMessage(HttpMethod.Post, "/analytics/v1/hub/messages") { Content = new StringContent("[]") },
            _ => new HttpRequestMessage(HttpMethod.Get, "/health") { Headers = { { "X-Padding", new string('x', TestServer.Limits.MaxHeaderBytes + 1) } } },
        };

        using var response = await server.Http.SendAsync(request);

        Assert.Equal(status, response.StatusCode);
        Assert.Equal("application/problem+json", response.Content.Headers.ContentType?.MediaType);
        using var body = JsonDocument.Parse(await response.Content.ReadAsStringAsync());
        var root = body.RootElement;
        Assert.Equal((int)status, root.GetProperty("status").GetInt32());
        Assert.False(string.IsNullOrEmpty(root.GetProperty("title").GetString()));
        var detail = root.GetProperty("detail").GetString();
        Assert.False(string.IsNullOrEmpty(detail));
        Assert.Equal(detail, root.GetProperty("error").GetString());
        Assert.Equal(member, root.TryGetProperty("member", out var named) ? named.GetString() : null);
    }

    [Fact]
    public async Task A_body_that_is_its_record_reaches_the_endpoint()
    {
        using var response = await server.Http.PostAsync(TestServer.ProbePath,
            new StringContent("{\"name\": \"a\", \"count\": 2, \"extra\": true}", Encoding.UTF8, "application/json"));

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Contains("\"count\":2", await response.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task An_oversized_body_is_refused_with_413_and_a_reason()
    {
        var json = "{\"name\": \"" + new string('x', (int)TestServer.Limits.MaxBodyBytes) + "\", \"count\": 1}";

        using var response = await server.Http.PostAsync(TestServer.ProbePath, new StringContent(json, Encoding.UTF8, "application/json"));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
        Assert.Contains("too large", (await ErrorOf(response)).Message);
    }

    [Fact]
    public async Task Oversized_headers_are_refused_with_431_and_a_reason()
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "/health");
        request.Headers.Add("X-Padding", new string('x', TestServer.Limits.MaxHeaderBytes + 1));

        using var response = await server.Http.SendAsync(request);

        Assert.Equal(HttpStatusCode.RequestHeaderFieldsTooLarge, response.StatusCode);
        Assert.Contains($"{TestServer.Limits.MaxHeaderBytes} bytes", (await ErrorOf(response)).Message);
    }

    [Theory]
    [InlineData("GET", "/nowhere")]
    [InlineData("PUT", "/v1/games/g/players/p/nothing")]
    public async Task An_unknown_route_is_404_with_its_name_but_not_its_query(string method, string path)
    {
        using var response = await server.Http.SendAsync(new HttpRequestMessage(new HttpMethod(method), path + "?secret=hunter2"));

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        var error = (await ErrorOf(response)).Message;
        Assert.Contains(path, error);
        Assert.DoesNotContain("hunter2", error);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("text/plain")]
    public async Task A_json_endpoint_called_without_a_json_content_type_is_refused_with_415(string? contentType)
    {
        var content = new ByteArrayContent("{\"name\": \"a\", \"count\": 1}"u8.ToArray());
        content.Headers.ContentType = contentType is null ? null : new MediaTypeHeaderValue(contentType);

        using var response = await server.Http.PostAsync(TestServer.ProbePath, content);

        Assert.Equal(HttpStatusCode.UnsupportedMediaType, response.StatusCode);
    }

    [Theory]
    [InlineData(null, HttpStatusCode.Unauthorized)]
    [InlineData("any-key-at-all", HttpStatusCode.Unauthorized)]
    [InlineData(HalvardConfig.DevelopmentApiKey + "x", HttpStatusCode.Unauthorized)]
    [InlineData(HalvardConfig.DevelopmentApiKey, HttpStatusCode.OK)]
    [InlineData(HalvardConfig.ProductionApiKey, HttpStatusCode.OK)]
    public async Task An_installation_needs_the_api_key_of_one_of_the_games_builds(string? key, HttpStatusCode expected)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"/v2/games/{BackendServerSettings.DefaultGameId}/players")
        {
            Content = new StringContent($$"""{"deviceId":"d","operatingSystem":"linux","installationKey":"key-{{Guid.NewGuid():N}}"}""", Encoding.UTF8, "application/json"),
        };
        if (key is not null) request.Headers.TryAddWithoutValidation("Authorization", key);

        using var response = await server.Http.SendAsync(request);

        Assert.Equal(expected, response.StatusCode);
    }

    [Theory]
    [InlineData(BackendServerSettings.DefaultGameId, HttpStatusCode.NoContent)]
    [InlineData("com.other.game", HttpStatusCode.NotFound)]
    [InlineData("COM.ORLUNDGAMES.BRASSERIO", HttpStatusCode.NotFound)]
    public async Task A_players_savegame_is_reached_only_under_the_configured_game_id(string gameId, HttpStatusCode expected)
    {
        var secret = await server.IssueSecretAsync("gina");
        using var request = new HttpRequestMessage(HttpMethod.Head, $"/v1/games/{gameId}/players/gina/savegame");
        request.Headers.TryAddWithoutValidation("Authorization", HalvardConfig.DevelopmentApiKey);
        request.Headers.TryAddWithoutValidation("X-Player-Secret", secret);

        using var response = await server.Http.SendAsync(request);

        Assert.Equal(expected, response.StatusCode);
    }

    [Fact]
    public void The_servers_api_keys_and_game_id_are_those_the_game_sends() =>
        Assert.Equal((HalvardConfig.ProductionApiKey, HalvardConfig.DevelopmentApiKey, Brasserio.Packages.BuildInformation.CurrentVersion.BundleIdentifier),
            (BackendServerSettings.DefaultApiKeys[0], BackendServerSettings.DefaultApiKeys[1], BackendServerSettings.DefaultGameId));

    [Fact]
    public async Task A_player_secret_endpoint_answers_with_the_secret_issued_to_that_player()
    {
        var secret = await server.IssueSecretAsync("alice");

        using var response = await GetMine("alice", secret);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("yours, alice", await response.Content.ReadAsStringAsync());
    }

    [Theory]
    [InlineData("bob", null)]
    [InlineData("bob", "not-the-secret")]
    [InlineData("bob", "alice's")]
    [InlineData("nobody", "alice's")]
    public async Task A_player_secret_endpoint_refuses_a_missing_wrong_or_other_players_secret_with_401(string player, string? presented)
    {
        var alice = await server.IssueSecretAsync("alice");
        await server.IssueSecretAsync("bob");

        using var response = await GetMine(player, presented == "alice's" ? alice : presented);

        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
        Assert.Contains("secret", (await ErrorOf(response)).Message);
    }

    [Fact]
    public async Task A_new_secret_replaces_the_old_one()
    {
        var old = await server.IssueSecretAsync("carol");
        var current = await server.IssueSecretAsync("carol");

        using var refused = await GetMine("carol", old);
        using var accepted = await GetMine("carol", current);

        Assert.Equal(HttpStatusCode.Unauthorized, refused.StatusCode);
        Assert.Equal(HttpStatusCode.OK, accepted.StatusCode);
    }

    private Task<HttpResponseMessage> GetMine(string player, string? secret)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, $"/test/players/{player}/mine");
        if (secret is not null) request.Headers.Add("X-Player-Secret", secret);
        return server.Http.SendAsync(request);
    }

    private static async Task<(string Message, string? Member)> ErrorOf(HttpResponseMessage response)
    {
        var text = await response.Content.ReadAsStringAsync();
        using var body = JsonDocument.Parse(text);
        var member = body.RootElement.TryGetProperty("member", out var m) ? m.GetString() : null;
        return (body.RootElement.GetProperty("error").GetString()!, member);
    }
}

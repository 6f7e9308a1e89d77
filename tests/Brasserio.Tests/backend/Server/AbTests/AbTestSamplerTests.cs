/*
 * Tests the A/B test table and the sampler's HTTP routes. The table tests write JSON into a
 * temporary folder and load it directly with AbTestTable.Load, without a server. The route tests
 * log in a new player through LogIn, then send that player's id and session ticket through Post,
 * with Sample as the shortcut for calls that must return a test. They share one server and its
 * store, so a new player per call keeps earlier draws from affecting a result.
 */
using Brasserio.Features.ABTestingFeatures;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Brasserio.Server;
using Brasserio.Server.AbTests;
using Brasserio.Server.Store;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server.AbTests;

public class AbTestSamplerTests(TestServer server) : IClassFixture<TestServer>
{
    private const string Sampler = "/api/sampler/v1/games/com.orlundgames.brasserio";

    // Sampling from 2026-01-01 to 2026-02-01, the feature until 2026-03-01; group A on, group B off.
    private const string GoodRow = """
        {"name": "T", "updateNumber": 2, "minClientVersion": "0.1",
         "sampleStartDate": "2026-01-01T00:00:00Z", "sampleEndDate": "2026-02-01T00:00:00Z",
         "startDate": "2026-01-01T00:00:00Z", "endDate": "2026-03-01T00:00:00Z",
         "startImmediately": false, "disableFeatureOnEnd": true, "feature": "Dummy",
         "mainResponse": "m", "targetResponseValue": "v", "targetSampleSize": "s", "significanceCriteria": "c",
         "groups": [{"name": "A", "weight": 1, "featureEnabled": true, "featurePayload": "{}"}, {"name": "B", "weight": 3}]}
        """;

    /// <summary>
    /// Each case swaps one piece of GoodRow for a broken one and expects a fragment of the refusal.
    /// Rule messages count rows from 1, while errors found in reading the JSON give a path that
    /// counts from 0, so row 1 and $[0] are the same row. In the weight case the groups hold 1,
    /// 2147483647 and 2147483647, together 4294967295, which no longer fits an int. The endDate
    /// case only loses its Z, which leaves a time of unspecified kind.
    /// </summary>
    [Theory]
    [InlineData("\"name\": \"T\"", "\"name\": \"T/x\"", "row 1: the name \"T/x\" is not 1 to 64 letters")]
    [InlineData("\"sampleEndDate\": \"2026-02-01T00:00:00Z\"", "\"sampleEndDate\": \"2025-12-31T23:59:59Z\"", "row 1: its sampling ends before it starts")]
    [InlineData("\"endDate\": \"2026-03-01T00:00:00Z\"", "\"endDate\": \"2026-03-01T00:00:00\"", "row 1: endDate 2026-03-01T00:00:00.0000000 is not a UTC time")]
    [InlineData("\"weight\": 3", "\"weight\": 0", "row 1: the group \"B\" has weight 0")]
    [InlineData("\"mainResponse\": \"m\"", "\"mainResponse\": \"\"", "row 1: mainResponse is empty")]
    [InlineData("\"feature\": \"Dummy\"", "\"feature\": null", "row 1: the group \"A\" switches a feature, but the test names none")]
    [InlineData("\"updateNumber\": 2", "\"updateNumber\": 2.5", "at $[0].updateNumber")]
    [InlineData("\"updateNumber\": 2", "\"updateNumber\": 2, \"colour\": 1", "at $[0].colour")]
    [InlineData("\"weight\": 3", "\"weight\": 2147483647}, {\"name\": \"C\", \"weight\": 2147483647", "row 1: its groups' weights add up to more than 2147483647")]
    [InlineData("\"groups\": [", "\"groups\": [null, ", "at $[0].groups: Its item [0] is null")]
    public void A_broken_test_stops_the_server_naming_the_row_and_the_rule(string part, string broken, string expected)
    {
        // If the part no longer occurs in GoodRow, Replace changes nothing and the valid row
        // loads, so the test fails at Throws instead of passing unnoticed.
        using var folder = Table($"[{GoodRow.Replace(part, broken)}]");

        var refusal = Assert.Throws<InvalidDataException>(() => AbTestTable.Load(folder.Path)).Message;

        Assert.Contains(expected, refusal);
    }

    [Fact]
    public void Two_tests_of_one_name_are_refused_and_the_shipped_table_holds_one_closed_test_per_feature_ahead_of_the_dummy()
    {
        using var folder = Table($"[{GoodRow}, {GoodRow}]");
        Assert.Contains("row 2: the name \"T\" is taken by an earlier row", Assert.Throws<InvalidDataException>(() => AbTestTable.Load(folder.Path)).Message);

        var shipped = AbTestTable.Load(AbTestTable.DefaultFolder);
        // The sampler takes the first test in its window: the feature tests sit ahead of the dummy, closed until an operator opens one.
        Assert.Equal(Enum.GetNames<AbTestFeatureType>().Order(), shipped.Rows.Select(r => r.Feature).Order());
        // The dummy has to be last, both for the sampler's order and because the next check leaves
        // out the last row as the open one.
        Assert.Equal("Dummy", shipped.Rows[^1].Feature);
        // Equal start and end dates make an empty sampling window, which is how a shipped test is
        // kept closed.
        Assert.All(shipped.Rows.SkipLast(1), r => Assert.Equal(r.SampleStartDate, r.SampleEndDate));
    }

    [Fact]
    public async Task A_sampling_needs_the_callers_own_ticket()
    {
        var (me, _) = await LogIn();
        var (other, ticket) = await LogIn();

        using var none = await Post(Sampler + "/samplings", Body(me), ticket: null);
        // A valid ticket, but it belongs to the other player while the body names this one. The
        // answer has to be 401 and name the id member, which separates it from a missing ticket.
        using var foreign = await Post(Sampler + "/samplings", Body(me), ticket);
        using var own = await Post(Sampler + "/samplings", Body(other), ticket);

        Assert.Equal(HttpStatusCode.Unauthorized, none.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, foreign.StatusCode);
        Assert.Contains("PlayFabId", await foreign.Content.ReadAsStringAsync());
        Assert.Equal(HttpStatusCode.OK, own.StatusCode);
    }

    [Fact]
    public async Task A_player_is_drawn_once_and_every_server_over_the_store_answers_the_same_group()
    {
        var (id, ticket) = await LogIn();
        var first = await Sample(id, ticket);
        // A second server over the same SQLite file and clock, so it judges the sampling window at
        // the same time and can only agree by reading the stored draw. Port 0 lets the system
        // choose a free port, read back through BaseAddress.
        await using var second = await BackendServer.StartAsync(new BackendServerSettings
        {
            Urls = ["http://127.0.0.1:0"], Store = StoreLocation.SqliteFile(Path.Combine(server.StoreFolder, "backend.sqlite")),
            Clock = server.ServerClock,
        });
        using var http = new HttpClient { BaseAddress = second.BaseAddress };

        var groups = new List<string>();
        for (var i = 0; i < 5; i++) groups.Add((await Sample(id, ticket))["Group"].GetString()!);
        using var elsewhere = await Post(Sampler + "/samplings", Body(id), ticket, http);

        Assert.Equal("Dummy", first["Name"].GetString());
        // A single repeat could match by chance if the group were drawn anew, so five are compared
        // with the first.
        Assert.All(groups, g => Assert.Equal(first["Group"].GetString(), g));
        Assert.Equal(first["Group"].GetString(), (await elsewhere.Content.ReadFromJsonAsync<Dictionary<string, JsonElement>>())!["Group"].GetString());
    }

    [Fact]
    public async Task The_answer_is_one_flat_test_with_the_groups_switch_and_no_test_is_an_empty_200()
    {
        var (id, ticket) = await LogIn();

        var answer = await Sample(id, ticket);
        // Version 0.0.1 is below what the test asks of a client, so no test applies. That is
        // answered with 200 and an empty body, not with an error.
        using var tooOld = await Post(Sampler + "/samplings", Body(id, "0.0.1"), ticket);

        string[] members = ["Name", "Group", "SampleStartDate", "SampleEndDate", "StartDate", "StartImmediately", "EndDate", "DisableFeatureOnEnd",
            "Feature", "FeatureEnabled", "FeaturePayload", "MainResponse", "TargetResponseValue", "TargetSampleSize", "SignificanceCriteria", "UpdateNumber"];
        // Group B of the dummy test has no payload; both have the switch.
        Assert.Equal(members.Where(m => m != "FeaturePayload" || answer["Group"].GetString() == "A"), answer.Keys);
        Assert.Equal("2026-01-01T00:00:00Z", answer["SampleStartDate"].GetString());
        // The number must arrive as a JSON number, not as quoted text.
        Assert.Equal(JsonValueKind.Number, answer["UpdateNumber"].ValueKind);
        Assert.Equal(HttpStatusCode.OK, tooOld.StatusCode);
        Assert.Equal("", await tooOld.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// An unknown test or group is a normal empty answer, while a name with a character outside the
    /// plain set is a 400 that says which part was wrong. The slash, space and dot are
    /// percent-encoded so that they reach the server inside one path segment; a bare slash would
    /// split the name into two.
    /// </summary>
    [Theory]
    [InlineData("/tests/Dummy/A", HttpStatusCode.OK, "\"Group\":\"A\"")]
    [InlineData("/tests/Dummy/Z", HttpStatusCode.OK, "")]
    [InlineData("/tests/Nothing/A", HttpStatusCode.OK, "")]
    [InlineData("/tests/Dummy%2FA/B", HttpStatusCode.BadRequest, "name")]
    [InlineData("/tests/Du%20mmy/A", HttpStatusCode.BadRequest, "name")]
    [InlineData("/tests/Dummy/A%2E", HttpStatusCode.BadRequest, "group")]
    public async Task An_update_answers_the_tests_state_for_a_group_and_refuses_names_that_are_not_plain(string path, HttpStatusCode status, string expected)
    {
        var (_, ticket) = await LogIn();

        using var answer = await Post(Sampler + path, null, ticket);

        Assert.Equal(status, answer.StatusCode);
        var text = await answer.Content.ReadAsStringAsync();
        // Contains with an empty string is true of any text, so an expected empty body needs an
        // exact comparison.
        if (expected.Length == 0) Assert.Equal("", text);
        else Assert.Contains(expected, text);
    }

    /// <summary>
    /// Only for calls that must yield a test: an empty 200 would pass the status check and then
    /// fail to parse as JSON.
    /// </summary>
    private async Task<Dictionary<string, JsonElement>> Sample(string id, string ticket)
    {
        using var response = await Post(Sampler + "/samplings", Body(id), ticket);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return (await response.Content.ReadFromJsonAsync<Dictionary<string, JsonElement>>())!;
    }

    /// <summary>
    /// The default version is new enough for the dummy test; pass a lower one to get no test.
    /// </summary>
    private static object Body(string id, string version = "1.0") => new { PlayFabId = id, ClientVersion = version, SessionCount = 3 };

    /// <summary>
    /// Sends to the shared server unless another client is given. A null ticket leaves the header
    /// out altogether, and a null body sends no content. The caller disposes the response, which
    /// stays readable after the request is disposed because SendAsync buffers the content by
    /// default.
    /// </summary>
    private async Task<HttpResponseMessage> Post(string path, object? body, string? ticket, HttpClient? http = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = body is null ? null : JsonContent.Create(body) };
        if (ticket is not null) request.Headers.Add("X-Session-Ticket", ticket);
        return await (http ?? server.Http).SendAsync(request);
    }

    /// <summary>
    /// A new GUID as custom id together with createAccount gives a new player on each call, one
    /// with no stored draw.
    /// </summary>
    private async Task<(string Id, string Ticket)> LogIn()
    {
        using var response = await server.Http.PostAsJsonAsync("/player/v1/LoginWithCustomID",
            new { customId = Guid.NewGuid().ToString(), installationKey = Guid.NewGuid().ToString("N"), createAccount = true });
        var answer = (await response.Content.ReadFromJsonAsync<Dictionary<string, JsonElement>>())!;
        return (answer["playFabId"].GetString()!, answer["sessionTicket"].GetString()!);
    }

    /// <summary>
    /// Writes the table under the file name Load looks for and returns the folder, which the caller
    /// must dispose.
    /// </summary>
    private static TempFolder Table(string json)
    {
        var folder = new TempFolder();
        File.WriteAllText(folder.File(AbTestTable.FileName), json);
        return folder;
    }
}

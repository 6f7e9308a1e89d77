/*
 * Sends single requests through the backend and checks both what the server received and how the
 * promise ended. Outcome.Of turns a promise into fields that kit.Until can poll. Each server test
 * logs in its own kit, queues any fault before the call, and waits for the outcome to settle.
 * Time-outs follow the kit's virtual clock, so a test moves time forward instead of waiting for
 * it. The last theory needs no server and only checks how addresses are built.
 */
using System.Text.Json;
using Brasserio.Packages.Lumeo;
using Brasserio.Packages.Promises;
using Brasserio.Server.Faults;
using Brasserio.Services.Backend.Lumeo;
using Brasserio.Tests.Backend.Server;

namespace Brasserio.Tests.Backend.Lumeo;

public class LumeoRequestTests(TestServer server) : IClassFixture<TestServer>
{
    private sealed class Outcome
    {
        /// <summary>
        /// Set last in both handlers, so once it is true the answer or the error is already in
        /// place. A null answer without an error is a valid end, which is why the answer alone
        /// cannot tell.
        /// </summary>
        public bool Settled;
        public IReadOnlyDictionary<string, JsonElement>? Answer;
        public Exception? Error;

        public static Outcome Of(IPromise<IReadOnlyDictionary<string, JsonElement>?> promise)
        {
            var outcome = new Outcome();
            promise.Then(a => { outcome.Answer = a; outcome.Settled = true; }, e => { outcome.Error = e; outcome.Settled = true; });
            return outcome;
        }
    }

    [Fact]
    public async Task A_sampling_is_a_json_post_of_the_player_version_and_session_count_in_that_order()
    {
        using var kit = await LumeoTestKit.LoggedIn(server);

        var outcome = Outcome.Of(kit.Backend.PostCall(kit.Web.SamplingUrl(false),
            JsonSerializer.Serialize(new Brasserio.Contracts.AbTests.SamplingBody(kit.PlayFabId, "1.2.3", 4))));
        await kit.Until(() => outcome.Settled);

        var request = Assert.Single(server.Faults.RequestsTo(LumeoTestKit.Sampler + "/samplings"), r => r.Body.Contains(kit.PlayFabId));
        Assert.Equal("POST", request.Method);
        Assert.StartsWith("application/json", request.Headers["Content-Type"]);
        Assert.Equal($$"""{"PlayFabId":"{{kit.PlayFabId}}","ClientVersion":"1.2.3","SessionCount":4}""", request.Body);
        Assert.Null(outcome.Error);
        // No fault is queued, so this is the real server's sampler answering.
        Assert.Equal("Dummy", outcome.Answer!["Name"].GetString());
    }

    /// <summary>
    /// Each name is escaped exactly once. The slash in "a/b" becomes %2F; in "a%2Fb" the percent
    /// sign itself becomes %25, giving a%252Fb, so the two names keep different addresses. Dots
    /// need no escaping, but "../x" becomes "..%2Fx" and so cannot climb to another path.
    /// </summary>
    [Theory]
    [InlineData("T", "B", "/tests/T/B")]
    [InlineData("a/b", "B", "/tests/a%2Fb/B")]
    [InlineData("a%2Fb", "B", "/tests/a%252Fb/B")]
    [InlineData("T", "../x", "/tests/T/..%2Fx")]
    public async Task An_update_posts_an_empty_body_to_the_tests_address_and_neither_name_leaves_its_segment(string name, string group, string path)
    {
        using var kit = await LumeoTestKit.LoggedIn(server);
        // The wildcard lets one fault serve every row, whatever path the names produce.
        server.Faults.Next(LumeoTestKit.Sampler + "/tests/*", new FaultAnswer.Status(200, ""));

        var outcome = Outcome.Of(kit.Backend.GetCall(kit.Web.GetConfigUrl(name, group, false)));
        await kit.Until(() => outcome.Settled);

        var url = kit.Web.GetConfigUrl(name, group, false);
        Assert.EndsWith("/api/sampler/v1/games/com.orlundgames.brasserio" + path, url);
        // Earlier rows have left requests on the shared server, so the last one is this row's.
        var request = server.Faults.Requests.Last(r => r.Path.StartsWith(LumeoTestKit.Sampler + "/tests/"));
        // GetCall goes out as a POST despite its name, with an empty body but still a JSON content
        // type.
        Assert.Equal("POST", request.Method);
        Assert.Equal("", request.Body);
        Assert.StartsWith("application/json", request.Headers["Content-Type"]);
        Assert.Null(outcome.Error);
        // A 200 with an empty body counts as success without data: the promise resolves with null.
        Assert.Null(outcome.Answer);
    }

    [Fact]
    public async Task A_name_that_is_not_plain_is_refused_by_the_server_inside_its_segment()
    {
        using var kit = await LumeoTestKit.LoggedIn(server);

        // The name goes out as the one segment Dummy%2FA. That the real server complains about the
        // name shows that it arrived whole, not as Dummy followed by A.
        var outcome = Outcome.Of(kit.Backend.GetCall(kit.Web.GetConfigUrl("Dummy/A", "B", false)));
        await kit.Until(() => outcome.Settled);

        Assert.IsType<LumeoRequestException>(outcome.Error);
        Assert.StartsWith("HTTP 400 (BadRequest): ", outcome.Error!.Message);
        Assert.Contains("name", outcome.Error.Message);
    }

    [Fact]
    public async Task A_silent_server_times_out_after_ten_seconds_with_no_second_attempt()
    {
        using var kit = await LumeoTestKit.LoggedIn(server);
        server.Faults.Next(LumeoTestKit.Sampler + "/tests/Slow/A", new FaultAnswer.Delay(TimeSpan.FromSeconds(3)));

        var outcome = Outcome.Of(kit.Backend.GetCall(kit.Web.GetConfigUrl("Slow", "A", false)));
        // The clock may only move once the request is on its way; moved earlier, the ten seconds
        // would not all count against it.
        await kit.Until(() => server.Faults.RequestsTo(LumeoTestKit.Sampler + "/tests/Slow/A").Count == 1);
        // 9.9 virtual seconds leave the call open and the next 0.1 reaches the limit of 10, so the
        // two steps pin the time-out from both sides.
        kit.PlayFab.Clock.Advance(TimeSpan.FromSeconds(9.9));
        kit.PlayFab.Pump();
        Assert.False(outcome.Settled);
        kit.PlayFab.Clock.Advance(TimeSpan.FromSeconds(0.1));
        await kit.Until(() => outcome.Settled);

        Assert.IsType<TimeoutException>(outcome.Error);
        Assert.Single(server.Faults.RequestsTo(LumeoTestKit.Sampler + "/tests/Slow/A"));
        // No answer is the network's condition: a warning, not an error.
        Assert.Contains(kit.PlayFab.Logger.Warnings, e => e.StartsWith("[Lumeo] The A/B test service does not answer"));
        Assert.Empty(kit.PlayFab.Logger.Errors);
    }

    [Fact]
    public async Task A_server_error_fails_with_the_error_text_and_the_start_of_the_body()
    {
        using var kit = await LumeoTestKit.LoggedIn(server);
        // The answers are used up in order, 503 for the first call and 500 for the second. The
        // second call waits until the first has settled, since overlapping requests would cancel
        // the earlier one.
        server.Faults.Next(LumeoTestKit.Sampler + "/tests/Broken/A", new FaultAnswer.Status(503, "down for a moment"),
            new FaultAnswer.Status(500, new string('x', 5000)));

        var first = Outcome.Of(kit.Backend.GetCall(kit.Web.GetConfigUrl("Broken", "A", false)));
        await kit.Until(() => first.Settled);
        var second = Outcome.Of(kit.Backend.GetCall(kit.Web.GetConfigUrl("Broken", "A", false)));
        await kit.Until(() => second.Settled);

        Assert.Equal("HTTP 503 (ServiceUnavailable): down for a moment", first.Error!.Message);
        // The prefix "HTTP 500 (InternalServerError): " takes 32 characters, so between 168 and
        // 228 of the 5000 in the body may remain.
        Assert.InRange(second.Error!.Message.Length, 200, 260);
    }

    /// <summary>
    /// The first body fails in the JSON parser; the second is valid JSON, but an array.
    /// </summary>
    [Theory]
    [InlineData("garbage", "'g' is an invalid start of a value")]
    [InlineData("[1, 2]", "not an object")]
    public async Task An_answer_that_is_not_a_json_object_fails(string body, string expected)
    {
        using var kit = await LumeoTestKit.LoggedIn(server);
        server.Faults.Next(LumeoTestKit.Sampler + "/tests/Odd/A", new FaultAnswer.Status(200, body));

        var outcome = Outcome.Of(kit.Backend.GetCall(kit.Web.GetConfigUrl("Odd", "A", false)));
        await kit.Until(() => outcome.Settled);

        // The parser throws a type derived from JsonException, so an exact type check would fail
        // for the first row.
        Assert.IsAssignableFrom<JsonException>(outcome.Error);
        Assert.Contains(expected, outcome.Error!.Message);
    }

    [Fact]
    public async Task A_request_made_while_another_runs_rejects_the_earlier_as_cancelled()
    {
        using var kit = await LumeoTestKit.LoggedIn(server);

        var first = Outcome.Of(kit.Backend.GetCall(kit.Web.GetConfigUrl("Dummy", "A", false)));
        var second = Outcome.Of(kit.Backend.GetCall(kit.Web.GetConfigUrl("Dummy", "B", false)));
        await kit.Until(() => second.Settled);
        // Real time, then a pump, so that a late answer to the first request could still arrive
        // before its outcome is checked.
        await Task.Delay(50);
        kit.PlayFab.Pump();

        Assert.IsType<OperationCanceledException>(first.Error);
        Assert.Equal("B", second.Answer!["Group"].GetString());
    }

    /// <summary>
    /// Staging is chosen only for a debug build without force; the other two rows end at
    /// production.
    /// </summary>
    [Theory]
    [InlineData(true, false, "https://staging.example/api/sampler")]
    [InlineData(true, true, "https://production.example/api/sampler")]
    [InlineData(false, false, "https://production.example/api/sampler")]
    public void A_development_build_asks_the_staging_host_unless_production_is_forced(bool debug, bool force, string expectedBase)
    {
        var web = new LumeoWebInterface(new LumeoTestKit.FixedInfo("P"),
            new LumeoTestKit.FixedBases("https://production.example/api/sampler", "https://staging.example/api/sampler"), LumeoTestKit.Build(debug));

        Assert.Equal(expectedBase + "/v1/games/com.orlundgames.brasserio/samplings", web.SamplingUrl(force));
        Assert.Equal(expectedBase + "/v1/games/com.orlundgames.brasserio/tests/T/B", web.GetConfigUrl("T", "B", force));
    }
}

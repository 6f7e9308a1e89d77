/*
 * Tests fault mode, in which scripted answers stand in front of the server's real endpoints. A
 * test queues answers for a path with Faults.Next, sends requests and sees each answer used up
 * once, after which the endpoint answers itself again. The same Faults object also records the
 * requests that arrive. It is shared through the class fixture, so its state has to be cleared
 * before each test. The last tests load scripts from files and call FaultScript.Take without a
 * server.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Brasserio.Server;
using Brasserio.Server.Faults;
using Brasserio.Server.Store;

namespace Brasserio.Tests.Backend.Server.Faults;

public class FaultModeTests : IClassFixture<TestServer>
{
    private readonly TestServer _server;

    public FaultModeTests(TestServer server)
    {
        _server = server;
        // xUnit builds a new instance for each test but keeps the fixture. Without this, answers
        // left in the queue or requests recorded by an earlier test would upset the exact counts
        // below.
        server.Faults.Clear();
    }

    public static TheoryData<string> Answers => new("503", "409", "401", "garbage", "empty", "oversized");

    /// <summary>
    /// A name without an arm of its own is parsed as a status number, so a new kind in Answers
    /// needs an arm here and a case in the test's switch.
    /// </summary>
    private static FaultAnswer Answer(string name) => name switch
    {
        "garbage" => new FaultAnswer.Garbage(),
        "empty" => new FaultAnswer.Empty(),
        "oversized" => new FaultAnswer.Oversized(3_000_000),
        _ => new FaultAnswer.Status(int.Parse(name), "{\"scripted\": true}"),
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task A_scripted_answer_comes_once_in_front_of_the_real_endpoint(string name)
    {
        _server.Faults.Next("/health", Answer(name));

        using var scripted = await _server.Http.GetAsync("/health");
        var body = await scripted.Content.ReadAsByteArrayAsync();
        // The queue held one answer, so this second request must reach the real endpoint.
        using var real = await _server.Http.GetAsync("/health");

        switch (name)
        {
            case "garbage":
                Assert.Equal(HttpStatusCode.OK, scripted.StatusCode);
                // Garbage comes with status 200, so a client can notice it only by parsing the
                // body.
                Assert.ThrowsAny<JsonException>(() => JsonDocument.Parse(body));
                break;
            case "empty":
                Assert.Equal(HttpStatusCode.OK, scripted.StatusCode);
                Assert.Empty(body);
                break;
            case "oversized":
                Assert.Equal(3_000_000, body.Length);
                break;
            default:
                Assert.Equal(int.Parse(name), (int)scripted.StatusCode);
                Assert.Equal("{\"scripted\": true}", Encoding.UTF8.GetString(body));
                break;
        }
        Assert.Equal(HttpStatusCode.OK, real.StatusCode);
        Assert.Contains("schemaVersion", await real.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task A_rewritten_answer_is_the_real_endpoints_with_the_pattern_replaced_once()
    {
        // The first text is a regular expression and the second its replacement. The pattern
        // allows spaces after the colon, so it doesn't depend on how the endpoint formats its
        // JSON.
        _server.Faults.Next("/health", new FaultAnswer.Rewrite("\"schemaVersion\":\\s*\\d+", "\"schemaVersion\":-1"));

        using var rewritten = await _server.Http.GetAsync("/health");
        var text = await rewritten.Content.ReadAsStringAsync();
        using var real = await _server.Http.GetAsync("/health");

        Assert.Equal(HttpStatusCode.OK, rewritten.StatusCode);
        Assert.Equal(-1, JsonDocument.Parse(text).RootElement.GetProperty("schemaVersion").GetInt32());
        // The second request shows that the rewrite touched one answer and not the server's own
        // value.
        Assert.NotEqual(-1, JsonDocument.Parse(await real.Content.ReadAsStringAsync()).RootElement.GetProperty("schemaVersion").GetInt32());
    }

    [Fact]
    public async Task A_dropped_connection_gives_the_client_no_answer()
    {
        _server.Faults.Next("/health", new FaultAnswer.Drop());

        await Assert.ThrowsAsync<HttpRequestException>(() => _server.Http.GetAsync("/health"));
    }

    [Fact]
    public async Task A_delay_outlasts_the_clients_time_out()
    {
        // The connection is made first, by a patient client over the same handler, so the time-out below is the delay's
        // and not a busy machine's slow connect or first answer, which would give up before the request was ever sent.
        using var handler = new SocketsHttpHandler();
        // Keeping the handler alive when this client is disposed keeps its open connection for the
        // impatient client.
        using (var patient = new HttpClient(handler, disposeHandler: false) { BaseAddress = _server.BaseAddress })
        using (var warm = await patient.GetAsync("/health")) Assert.Equal(HttpStatusCode.OK, warm.StatusCode);
        using var impatient = new HttpClient(handler, disposeHandler: false) { BaseAddress = _server.BaseAddress };
        // Queued only after the warm-up request, which would otherwise take the delay itself.
        _server.Faults.Next("/health", new FaultAnswer.Delay(TimeSpan.FromMinutes(1)));
        using var givesUp = new CancellationTokenSource();

        var asked = impatient.GetAsync("/health", givesUp.Token);
        // The client gives up once the server holds the request, not after a time-out of real time.
        var deadline = DateTime.UtcNow + Brasserio.Tests.Support.RealTimePatience.ServerAnswer;
        while (_server.Faults.RequestsTo("/health").Count < 2 && DateTime.UtcNow < deadline) await Task.Delay(5);
        // The loop above also ends when its deadline passes, so this tells a request that never
        // arrived from one being held. The two are the warm-up and the delayed request.
        Assert.Equal(2, _server.Faults.RequestsTo("/health").Count);
        Assert.False(asked.IsCompleted, "the delayed request was answered");
        givesUp.Cancel();

        await Assert.ThrowsAsync<TaskCanceledException>(() => asked);
    }

    [Fact]
    public async Task Answers_queue_per_path_pattern_and_other_paths_are_left_alone()
    {
        // Both answers wait under one pattern. The health request comes first and doesn't match,
        // so it uses up neither; the three probe posts then get 500, 502 and the endpoint's own
        // 200.
        _server.Faults.Next("/test/*", new FaultAnswer.Status(500), new FaultAnswer.Status(502));

        using var health = await _server.Http.GetAsync("/health");
        using var first = await _server.Http.PostAsync(TestServer.ProbePath, Json("{\"name\":\"a\",\"count\":1}"));
        using var second = await _server.Http.PostAsync(TestServer.ProbePath, Json("{\"name\":\"a\",\"count\":1}"));
        using var third = await _server.Http.PostAsync(TestServer.ProbePath, Json("{\"name\":\"a\",\"count\":1}"));

        Assert.Equal([200, 500, 502, 200], new[] { health, first, second, third }.Select(r => (int)r.StatusCode));
    }

    [Fact]
    public async Task Every_request_is_recorded_with_method_path_query_headers_and_body()
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, TestServer.ProbePath + "?round=2") { Content = Json("{\"name\":\"n\",\"count\":3}") };
        request.Headers.Add("X-Savegame-Metadata", "meta");
        using var _ = await _server.Http.SendAsync(request);

        // Needs the cleared record from the constructor: one request left over would make this
        // fail.
        var seen = Assert.Single(_server.Faults.Requests);
        Assert.Equal(("POST", TestServer.ProbePath, "?round=2", "{\"name\":\"n\",\"count\":3}"), (seen.Method, seen.Path, seen.Query, seen.Body));
        // Sent in mixed case and looked up in lower case, so the record must not depend on the
        // sender's casing.
        Assert.Equal("meta", seen.Headers["x-savegame-metadata"]);
        // The recorded requests can also be read over HTTP, as a JSON array with the oldest first.
        using var listed = JsonDocument.Parse(await _server.Http.GetStringAsync(FaultMiddleware.RequestsPath));
        Assert.Equal("?round=2", listed.RootElement[0].GetProperty("query").GetString());
    }

    [Theory]
    [InlineData("http://192.0.2.7:5080")]
    [InlineData("https://backend.example:443")]
    public async Task Fault_mode_is_refused_unless_the_server_listens_on_loopback(string url)
    {
        // The start is refused, so the store file named here is only a placeholder for a required
        // setting.
        var settings = new BackendServerSettings { Urls = [url], Store = StoreLocation.SqliteFile("unused.sqlite"), Faults = new FaultScript() };

        var refusal = await Assert.ThrowsAsync<ArgumentException>(() => BackendServer.StartAsync(settings));
        // The two rows fail for different reasons: the plain http address is refused for being
        // unencrypted beyond loopback, while https passes that rule and is refused for the fault
        // script.
        Assert.Contains(url.StartsWith("https") ? "--fault-script" : "plain http://", refusal.Message);
    }

    [Fact]
    public void A_script_file_gives_its_answers_in_order()
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, """
            {"rules": [{"path": "/v1/*", "answers": [{"delayMs": 5000}, {"status": 503}, {"drop": true}, {"body": "garbage"},
              {"body": "empty"}, {"body": "oversized", "bytes": 100}, {"rewrite": "a+", "with": "b"}]}]}
            """);
        var script = FaultScript.Load(file);
        // The file can go before the first Take, because Load has read all of it.
        File.Delete(file);

        // Eight takes for seven answers: the last gives null, which means no scripted answer is
        // left.
        var answers = Enumerable.Range(0, 8).Select(_ => script.Take("/v1/games/x")).ToArray();

        // Compares by value, so the FaultAnswer kinds need value equality; the 5000 ms of the file
        // must equal a Delay of five seconds.
        Assert.Equal(new FaultAnswer?[]
        {
            new FaultAnswer.Delay(TimeSpan.FromSeconds(5)), new FaultAnswer.Status(503), new FaultAnswer.Drop(), new FaultAnswer.Garbage(),
            new FaultAnswer.Empty(), new FaultAnswer.Oversized(100), new FaultAnswer.Rewrite("a+", "b"), null,
        }, answers);
        Assert.Null(script.Take("/health"));
    }

    /// <summary>
    /// The rows cover an unknown body kind, a rule without a path, text that isn't JSON, null
    /// entries at both levels, a negative delay, a status out of range and an unknown member beside
    /// a valid one. The last keeps a misspelt name from being ignored silently.
    /// </summary>
    [Theory]
    [InlineData("{\"rules\": [{\"path\": \"/v1/*\", \"answers\": [{\"body\": \"weird\"}]}]}")]
    [InlineData("{\"rules\": [{\"answers\": []}]}")]
    [InlineData("not json")]
    [InlineData("{\"rules\": [{\"path\": \"/v1/*\", \"answers\": [null]}]}")]
    [InlineData("{\"rules\": [null]}")]
    [InlineData("{\"rules\": [{\"path\": \"/v1/*\", \"answers\": [{\"delayMs\": -5}]}]}")]
    [InlineData("{\"rules\": [{\"path\": \"/v1/*\", \"answers\": [{\"status\": 99}]}]}")]
    [InlineData("{\"rules\": [{\"path\": \"/v1/*\", \"answers\": [{\"status\": 503, \"delay\": 5}]}]}")]
    public void A_bad_script_file_is_refused_with_the_reason(string text)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, text);
        // The file is removed even when the assertion fails.
        try
        {
            Assert.Contains("--fault-script", Assert.Throws<ArgumentException>(() => FaultScript.Load(file)).Message);
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static StringContent Json(string text) => new(text, Encoding.UTF8, "application/json");
}

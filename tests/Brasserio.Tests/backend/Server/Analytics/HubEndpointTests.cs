/*
 * Tests the hub's message endpoint, from the token check through the batch check to what is
 * stored. Token fetches a valid token from the endpoint document, Envelope and Batch build the
 * body, Post sends it, and Counts reads the result straight from the server's store. The tests
 * share one server and its store, so those that look at counts compare them with a reading taken
 * before the post.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Brasserio.Server.Analytics;
using Brasserio.Server.Purchases;

namespace Brasserio.Tests.Backend.Server.Analytics;

public sealed class HubEndpointTests(TestServer server) : IClassFixture<TestServer>
{
    private const string Messages = "/analytics/v1/hub/messages?timeout=60&api-version=2014-01";

    private async Task<string> Token() =>
        JsonDocument.Parse(await server.Http.GetStringAsync("/analytics/v1/endpoint")).RootElement.GetProperty("Authorization").GetString()!;

    private static string Envelope(string id, string name = "SessionStart") => JsonSerializer.Serialize(new { EventId = id, EventVersion = 3, EventName = name, Payload = new { } });

    /// <summary>
    /// Each Body is a JSON text inside the JSON batch, so an envelope is encoded twice and the
    /// server has to parse twice.
    /// </summary>
    private static string Batch(params string[] bodies) => JsonSerializer.Serialize(bodies.Select(b => new { Body = b }));

    private async Task<HttpResponseMessage> Post(string? token, string body, string contentType = "application/vnd.microsoft.servicebus.json")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Messages) { Content = new StringContent(body, Encoding.UTF8) };
        // Replaces the text/plain type that StringContent sets, charset included, so the server
        // sees exactly the type given.
        request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        // Skips the client's own header checks, so that malformed tokens reach the server. A null
        // token sends no header at all.
        if (token is not null) request.Headers.TryAddWithoutValidation("Authorization", token);
        return await server.Http.SendAsync(request);
    }

    /// <summary>
    /// The 0 is the earliest receive time to count, so events of any age are included.
    /// </summary>
    private Task<IReadOnlyList<(string Name, long Count)>> Counts() => server.Server.Store.RunAsync(work => work.EventCountsAsync(0));

    [Fact]
    public async Task A_batch_is_stored_once_per_event_id_however_often_it_is_sent()
    {
        var token = await Token();
        var (a, b) = (Guid.NewGuid().ToString(), Guid.NewGuid().ToString());
        var before = (await Counts()).ToDictionary(c => c.Name, c => c.Count);

        var first = await Post(token, Batch(Envelope(a, "HubOnce"), Envelope(b, "HubTwice")));
        // HubTwice's event is now sent three times in all, twice within this one batch. Repeats
        // are no error: the answer is Created again and each count grows by just 1.
        var again = await Post(token, Batch(Envelope(a, "HubOnce"), Envelope(b, "HubTwice"), Envelope(b, "HubTwice")));

        Assert.Equal((HttpStatusCode.Created, HttpStatusCode.Created), (first.StatusCode, again.StatusCode));
        var counts = (await Counts()).ToDictionary(c => c.Name, c => c.Count);
        // A name not stored before is missing from the first reading and counts as 0.
        Assert.Equal((1, 1), (counts["HubOnce"] - before.GetValueOrDefault("HubOnce"), counts["HubTwice"] - before.GetValueOrDefault("HubTwice")));
    }

    /// <summary>
    /// The signed row has an hour left but a foreign key, and the last row has a far expiry with a
    /// made-up signature, so neither can be refused for its age.
    /// </summary>
    public static TheoryData<string?> BadTokens => new()
    {
        null,
        "",
        HubToken.Sign(TestServer.ServerStart.AddHours(1), ReceiptSigner.NewKey()),
        "BrasserioHub se=99999999999&sig=00",
    };

    [Theory]
    [MemberData(nameof(BadTokens))]
    public async Task A_post_without_a_token_of_the_document_is_refused(string? token)
    {
        var answer = await Post(token, Batch(Envelope(Guid.NewGuid().ToString())));

        Assert.Equal(HttpStatusCode.Unauthorized, answer.StatusCode);
    }

    [Fact]
    public async Task An_expired_token_is_refused()
    {
        var key = await server.Server.Store.RunAsync(work => work.SigningKeyAsync(ReceiptSigner.NewKey, 0, HubToken.KeyId));

        // Signed with the hub's real key and one second past its expiry at ServerStart, so only
        // the time can be the reason for the refusal.
        var answer = await Post(HubToken.Sign(TestServer.ServerStart.AddSeconds(-1), key), Batch(Envelope(Guid.NewGuid().ToString())));

        Assert.Equal(HttpStatusCode.Unauthorized, answer.StatusCode);
    }

    /// <summary>
    /// In the first row message 0 is good and message 1 is not, which shows that a batch is checked
    /// as a whole before anything is stored. Messages are numbered from 0, and the member path
    /// points at the failing part.
    /// </summary>
    [Theory]
    [InlineData("""[{"Body":"{\"EventId\":\"e-1\",\"EventName\":\"A\"}"},{"Body":"not json"}]""", "Message 1 is not JSON.", "$[1].Body")]
    [InlineData("""[{"Body":"{\"EventName\":\"A\"}"}]""", "Message 0 needs an EventId of 1 to 64 characters.", "$[0].Body.EventId")]
    [InlineData("""[{"Body":"{\"EventId\":\"e-2\"}"}]""", "Message 0 needs an EventName of 1 to 128 characters.", "$[0].Body.EventName")]
    [InlineData("""[{"Text":"{}"}]""", "Message 0 has no Body text.", "$[0].Body")]
    [InlineData("""{"Body":"{}"}""", "The batch must be an array of messages.", "$")]
    [InlineData("""[]""", "A batch holds 1 to 500 messages.", "$")]
    [InlineData("""[{"Body":""", "The batch is not JSON.", "$")]
    public async Task A_bad_batch_is_refused_naming_its_first_bad_message_and_nothing_of_it_is_stored(string body, string error, string member)
    {
        // The sum over all names also catches an event stored under a name the test doesn't
        // expect.
        var before = (await Counts()).Sum(c => c.Count);

        var answer = await Post(await Token(), body);

        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        using var reason = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        Assert.Equal((error, member), (reason.RootElement.GetProperty("error").GetString(), reason.RootElement.GetProperty("member").GetString()));
        Assert.Equal(before, (await Counts()).Sum(c => c.Count));
    }

    [Fact]
    public async Task Another_content_type_is_refused()
    {
        // Token and batch are both good, which leaves the content type as the only ground for
        // refusal.
        var answer = await Post(await Token(), Batch(Envelope(Guid.NewGuid().ToString())), "application/json");

        Assert.Equal(HttpStatusCode.UnsupportedMediaType, answer.StatusCode);
    }
}

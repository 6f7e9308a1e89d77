/*
 * Sends savegame uploads over HTTP to servers running on each store and checks what comes back.
 * Upload and Request build the messages, and AssertHeadAndGetAnswer then asks for the savegame by
 * HEAD and GET to see whether something was stored. StoreServers is shared by the tests of the
 * class, so each test creates its own player and starts without a savegame.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Brasserio.Server;
using Brasserio.Server.Savegames;
using Brasserio.Server.Store;

namespace Brasserio.Tests.Backend.Server.Savegames;

/// <summary>Uploads a client could send by mistake or on purpose, over both stores: each is refused, or comes back byte for byte.</summary>
public class SavegameUploadTests(StoreServers servers) : IClassFixture<StoreServers>
{
    public const string GameId = "com.orlundgames.brasserio";
    public const string ApiKey = "brasserio-desktop-development";
    private const string GoodMetadata = "{\"Id\":\"s-1\",\"Version\":3}";

    /// <summary>
    /// Covers characters beyond ASCII, the control characters 0x01 and tab, and DEL (0x7f), which
    /// lies just above the last printable one, 0x7e.
    /// </summary>
    public static TheoryData<string, string> BadMetadata() =>
        OverBothStores("{\"n\":\"café\"}", "{\"n\":\"☕\"}", "a\u0001b", "tab\there", "del\u007f", "\u00e9");

    /// <summary>
    /// These are names, not contents: Body turns each into bytes and throws for a name it doesn't
    /// know, so a new case needs an entry there.
    /// </summary>
    public static TheoryData<string, string> Bodies() => OverBothStores("ff fe fd", "empty", "nul", "8 MB", "random 300 KB", "json");

    /// <summary>
    /// Pairs each case with each store kind, so six cases give twelve rows.
    /// </summary>
    private static TheoryData<string, string> OverBothStores(params string[] cases)
    {
        var data = new TheoryData<string, string>();
        foreach (var kind in new[] { StoreLocation.Sqlite, StoreLocation.Postgres })
        foreach (var item in cases)
            data.Add(kind, item);
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(BadMetadata))]
    public async Task Metadata_that_is_not_printable_ascii_is_refused_with_400_and_stores_nothing(string kind, string metadata)
    {
        var (server, http) = await servers.ForAsync(kind);
        var (player, secret) = await StoreServers.NewPlayerAsync(server);

        // The path without a version writes unconditionally, so a refusal here can't come from a
        // version conflict.
        using var put = await http.SendAsync(Upload(player, secret, "/savegame", [1, 2, 3], metadata));

        Assert.Equal(HttpStatusCode.BadRequest, put.StatusCode);
        Assert.Contains(SavegameEndpoints.MetadataHeader, await put.Content.ReadAsStringAsync());
        await AssertHeadAndGetAnswer(http, player, secret, expectBody: null);
    }

    [SkippableTheory]
    [MemberData(nameof(Bodies))]
    public async Task A_body_is_refused_with_a_4xx_or_comes_back_byte_for_byte_under_its_checksum(string kind, string name)
    {
        var (server, http) = await servers.ForAsync(kind);
        var (player, secret) = await StoreServers.NewPlayerAsync(server);
        var body = Body(name);

        // Version 0 fits the new player, who has nothing stored yet, so a refusal must concern the
        // body.
        using var put = await http.SendAsync(Upload(player, secret, "/savegame/0", body, GoodMetadata));

        if (put.IsSuccessStatusCode)
        {
            Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(body)), Header(put, SavegameEndpoints.ChecksumHeader));
            await AssertHeadAndGetAnswer(http, player, secret, expectBody: body);
        }
        else
        {
            Assert.InRange((int)put.StatusCode, 400, 499);
            await AssertHeadAndGetAnswer(http, player, secret, expectBody: null);
        }
        // Which are refused: none but the empty and the oversized one.
        Assert.Equal(name is "empty" or "8 MB", !put.IsSuccessStatusCode);
    }

    [SkippableTheory]
    [MemberData(nameof(TestStore.Kinds), MemberType = typeof(TestStore))]
    public async Task A_stored_metadata_value_that_no_header_can_carry_goes_out_escaped_and_breaks_no_answer(string kind)
    {
        var (server, http) = await servers.ForAsync(kind);
        var (player, secret) = await StoreServers.NewPlayerAsync(server);
        // A normal upload first, so that a row at version 1 exists for the direct UPDATE to alter.
        using (var first = await http.SendAsync(Upload(player, secret, "/savegame/0", [7], GoodMetadata))) first.EnsureSuccessStatusCode();
        // As a server before the check stored it.
        await server.Store.RunAsync(work => work.ExecuteAsync("UPDATE cloud_savegames SET metadata = @m WHERE player_id = @id",
            new("m", "{\"n\":\"café\u0001\"}"), new("id", player)));

        // Three ways to meet the stored value: HEAD reports it, the outdated upload gets it along
        // with the conflict, and the forced upload replaces it. The order matters, because after
        // the forced one the odd value is gone.
        using var head = await http.SendAsync(Request(HttpMethod.Head, player, secret, "/savegame"));
        using var stale = await http.SendAsync(Upload(player, secret, "/savegame/0", [8], GoodMetadata));
        using var forced = await http.SendAsync(Upload(player, secret, "/savegame", [9], GoodMetadata));

        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.Conflict, HttpStatusCode.OK), (head.StatusCode, stale.StatusCode, forced.StatusCode));
        Assert.Equal("{\"n\":\"caf\\u00e9\\u0001\"}", Header(head, SavegameEndpoints.MetadataHeader));
        Assert.Equal("{\"n\":\"caf\\u00e9\\u0001\"}", Header(stale, SavegameEndpoints.MetadataHeader));
        Assert.Equal(GoodMetadata, Header(forced, SavegameEndpoints.MetadataHeader));
    }

    private static async Task AssertHeadAndGetAnswer(HttpClient http, string player, string secret, byte[]? expectBody)
    {
        using var head = await http.SendAsync(Request(HttpMethod.Head, player, secret, "/savegame"));
        using var get = await http.SendAsync(Request(HttpMethod.Get, player, secret, "/savegame"));

        // Nothing stored answers 204 to both methods, and a stored savegame answers 200, so a null
        // expectBody proves that a refused upload left nothing behind.
        var expected = expectBody is null ? HttpStatusCode.NoContent : HttpStatusCode.OK;
        Assert.Equal((expected, expected), (head.StatusCode, get.StatusCode));
        if (expectBody is null) return;
        var returned = await get.Content.ReadAsByteArrayAsync();
        Assert.True(expectBody.AsSpan().SequenceEqual(returned), $"{expectBody.Length} bytes went up, {returned.Length} other ones came back");
        // Hashes the bytes that came back, so the header must match what this client actually
        // received.
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(returned)), Header(get, SavegameEndpoints.ChecksumHeader));
    }

    private static byte[] Body(string name) => name switch
    {
        "ff fe fd" => [0xff, 0xfe, 0xfd],
        "empty" => [],
        "nul" => [0x7b, 0x00, 0x7d],
        "8 MB" => new byte[8 * 1024 * 1024],
        "random 300 KB" => RandomBytes(300 * 1024),
        "json" => Encoding.UTF8.GetBytes("{\"name\":\"Café ☕ \\u0000\",\"raw\":\"\ud83c\udf73\"}"),
        _ => throw new ArgumentException(name),
    };

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed sends the same bytes on each run, so a failure can be repeated.
        new Random(145).NextBytes(bytes);
        return bytes;
    }

    private static HttpRequestMessage Upload(string player, string secret, string path, byte[] body, string metadata)
    {
        var request = Request(HttpMethod.Put, player, secret, path);
        request.Content = new ByteArrayContent(body);
        // Added without validation, so that the client's header parsing does not judge the value
        // before the server can.
        request.Headers.TryAddWithoutValidation(SavegameEndpoints.MetadataHeader, metadata);
        // As a large upload should: a refusal before the body is read then reaches the client instead of a reset.
        request.Headers.ExpectContinue = true;
        return request;
    }

    private static HttpRequestMessage Request(HttpMethod method, string player, string secret, string path)
    {
        var request = new HttpRequestMessage(method, $"/v1/games/{GameId}/players/{player}{path}");
        request.Headers.TryAddWithoutValidation("Authorization", ApiKey);
        request.Headers.TryAddWithoutValidation("X-Player-Secret", secret);
        return request;
    }

    /// <summary>
    /// A missing header gives an empty text, so the caller's comparison fails with both values
    /// shown instead of an exception. Repeated values are joined by commas.
    /// </summary>
    private static string Header(HttpResponseMessage response, string name) =>
        response.Headers.TryGetValues(name, out var values) ? string.Join(",", values) : "";
}

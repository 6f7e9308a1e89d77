/*
 * Tests the analytics endpoint document, the hub token it carries and the country lookup behind
 * /check. The first class shares one TestServer among its tests, while its token and table tests
 * call HubToken and GeoTable directly, without a request. Served tokens are checked by reading the
 * signing key from the same server's store and testing them at TestServer.ServerStart. The second
 * class starts its own server, because its geo table is part of the settings that server is built
 * with.
 */
using System.Net;
using System.Text.Json;
using Brasserio.Server.Analytics;
using Brasserio.Server.Geo;
using Brasserio.Server.Purchases;

namespace Brasserio.Tests.Backend.Server.Analytics;

public sealed class AnalyticsEndpointTests(TestServer server) : IClassFixture<TestServer>
{
    private static readonly string Key = ReceiptSigner.NewKey();

    [Fact]
    public async Task The_endpoint_document_names_this_servers_hub_and_a_token_for_24_hours()
    {
        var json = await server.Http.GetStringAsync("/analytics/v1/endpoint");

        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        Assert.Equal(["HttpVerb", "Url", "ContentType", "Authorization", "ValidUntilUtc"], root.EnumerateObject().Select(p => p.Name));
        Assert.Equal(new Uri(server.BaseAddress, "/analytics/v1/hub").AbsoluteUri, root.GetProperty("Url").GetString());
        Assert.Equal("application/vnd.microsoft.servicebus.json", root.GetProperty("ContentType").GetString());
        var validUntil = root.GetProperty("ValidUntilUtc").GetDateTime();
        Assert.Equal((TestServer.ServerStart + TimeSpan.FromHours(24)).UtcDateTime, validUntil);
        // The third argument picks the hub's key; the same call without it, in the signing test
        // below, gives the receipts' key. NewKey is only the maker handed to the store, so Holds
        // succeeds here only if the store gives back the key that signed the document.
        var key = await server.Server.Store.RunAsync(work => work.SigningKeyAsync(ReceiptSigner.NewKey, 0, HubToken.KeyId));
        Assert.True(HubToken.Holds(root.GetProperty("Authorization").GetString(), key, TestServer.ServerStart));
    }

    [Fact]
    public async Task The_hub_address_is_the_servers_own_whatever_host_the_request_claims()
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "/analytics/v1/endpoint");
        // Only the header changes; the connection still goes to the server's own address. A Url
        // built from the request's Host would carry this name and fail the comparison.
        request.Headers.Host = "attacker.example";

        using var answer = await server.Http.SendAsync(request);
        using var document = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());

        Assert.Equal(new Uri(server.BaseAddress, "/analytics/v1/hub").AbsoluteUri, document.RootElement.GetProperty("Url").GetString());
    }

    [Fact]
    public async Task Every_document_is_signed_with_the_one_key_of_the_store_and_not_the_receipts_key()
    {
        var first = await server.Http.GetStringAsync("/analytics/v1/endpoint");
        var second = await server.Http.GetStringAsync("/analytics/v1/endpoint");
        var receiptKey = await server.Server.Store.RunAsync(work => work.SigningKeyAsync(ReceiptSigner.NewKey, 0));
        var token = JsonDocument.Parse(first).RootElement.GetProperty("Authorization").GetString();

        // Equal texts need the same expiry as well as the same key, so this also relies on both
        // requests seeing the same server time.
        Assert.Equal(token, JsonDocument.Parse(second).RootElement.GetProperty("Authorization").GetString());
        Assert.False(HubToken.Holds(token, receiptKey, TestServer.ServerStart));
    }

    /// <summary>
    /// Only the first row is good: it is checked one minute before its signed expiry. The second is
    /// the same token checked a day later, the third is signed with another key, and the fourth has
    /// its expiry moved on without being signed again.
    /// </summary>
    public static TheoryData<string?, int> Tokens => new()
    {
        { HubToken.Sign(new DateTimeOffset(2026, 1, 8, 0, 0, 0, TimeSpan.Zero), Key), 0 },
        { HubToken.Sign(new DateTimeOffset(2026, 1, 8, 0, 0, 0, TimeSpan.Zero), Key), 1 },
        { HubToken.Sign(new DateTimeOffset(2026, 1, 8, 0, 0, 0, TimeSpan.Zero), ReceiptSigner.NewKey()), 0 },
        { HubToken.Sign(new DateTimeOffset(2026, 1, 8, 0, 0, 0, TimeSpan.Zero), Key).Replace("se=1767830400", "se=1799999999"), 0 },
        { "BrasserioHub se=1799999999&sig=zz", 0 },
        { "", 0 },
        { null, 0 },
    };

    [Theory]
    [MemberData(nameof(Tokens))]
    public void A_token_holds_only_when_signed_with_the_key_and_before_its_expiry(string? token, int daysLater)
    {
        var holds = HubToken.Holds(token, Key, new DateTimeOffset(2026, 1, 7, 23, 59, 0, TimeSpan.Zero).AddDays(daysLater));
        // The first two rows hold the same token, so the day count tells them apart: 0 expects
        // true and 1 expects false. Reading Tokens again signs anew, which matches only because
        // the same expiry and Key give the same text.
        Assert.Equal(token == Tokens.First()[0] as string && daysLater == 0, holds);
    }

    [Fact]
    public async Task A_caller_on_this_machine_without_a_table_entry_gets_the_machines_region_and_time_zone()
    {
        var json = await server.Http.GetStringAsync("/check?access_key=k-1");

        using var answer = JsonDocument.Parse(json);
        Assert.Equal("FR", answer.RootElement.GetProperty("country_code").GetString());
        Assert.True(answer.RootElement.GetProperty("time_zone").TryGetProperty("current_time", out _));
    }

    [Theory]
    [InlineData("127.0.0.1", "AT")]
    [InlineData("10.1.2.3", "DE")]
    [InlineData("10.2.0.0", null)]
    [InlineData("::ffff:10.1.0.0", "DE")]
    [InlineData("2001:db8::5", "NL")]
    [InlineData("192.0.2.1", null)]
    public void The_table_gives_the_country_of_the_first_range_holding_the_address(string address, string? country)
    {
        // The lines also exercise the parser: a comment, a blank line, spaces around fields and a
        // lower-case code that comes back as AT. The IPv4-mapped row hits the first address of the
        // DE range, which belongs to it, and the row just past its last address finds nothing.
        var table = GeoTable.Parse(["# operator's ranges", "127.0.0.0, 127.255.255.255, at", "", "10.1.0.0,10.1.255.255,DE", "2001:db8::,2001:db8::ffff,NL"], "ranges.csv");

        Assert.Equal(country, table.CountryOf(IPAddress.Parse(address)));
    }

    [Theory]
    [InlineData("10.0.0.1,10.0.0.9", "line 2: needs three fields")]
    [InlineData("10.0.0.x,10.0.0.9,DE", "line 2: '10.0.0.x' is not an IP address")]
    [InlineData("10.0.0.9,10.0.0.1,DE", "line 2: the first address comes after the last")]
    [InlineData("10.0.0.1,::1,DE", "line 2: the first and the last address are of different families")]
    [InlineData("10.0.0.1,10.0.0.9,DEU", "line 2: 'DEU' is not a two-letter country code")]
    public void A_bad_table_line_is_refused_naming_the_file_the_line_and_the_rule(string line, string reason)
    {
        var error = Assert.Throws<ArgumentException>(() => GeoTable.Parse(["10.1.0.0,10.1.255.255,DE", line], "ranges.csv"));
        // Compares only as much of the message as the expected text is long, so more words may
        // follow the reason. Math.Min keeps the slice in range when the message is shorter.
        Assert.Equal($"--geo-table ranges.csv, {reason}", error.Message[..Math.Min(error.Message.Length, $"--geo-table ranges.csv, {reason}".Length)]);
    }
}

public sealed class GeoTableCheckTests : IAsyncLifetime
{
    /// <summary>
    /// The table puts loopback callers in AT while LocalRegion says FR, so the answer shows which
    /// of the two was used.
    /// </summary>
    private readonly TestServer _server = new()
    {
        Geo = new GeoSettings { Table = GeoTable.Parse(["127.0.0.0,127.255.255.255,AT"], "ranges.csv"), LocalRegion = () => "FR" },
    };

    public Task InitializeAsync() => _server.InitializeAsync();
    public Task DisposeAsync() => _server.DisposeAsync();

    [Fact]
    public async Task A_table_entry_wins_over_the_machines_region_and_names_no_time_zone()
    {
        var json = await _server.Http.GetStringAsync("/check?access_key=k-1");

        // The whole body is compared, so a time_zone member would fail the test too.
        Assert.Equal("""{"country_code":"AT"}""", json);
    }
}

using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Brasserio.Contracts.Accounts;
using Brasserio.Server.Accounts;
using Brasserio.Server.Analytics;
using Brasserio.Server.Savegames;
using Brasserio.Server.Secrets;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server;

/// <summary>
/// A device that speaks the account, savegame and hub protocol itself and keeps a ledger of every write the server
/// answered 2xx, so a test can hold the store to it. A request that gets no answer is sent again, as the game does, to
/// the server <paramref name="server"/> gives after the one that failed (none at first).
/// </summary>
internal sealed class WireDevice(string name, Func<Uri?, Task<Uri>> server)
{
    private const string GameId = Brasserio.Server.BackendServerSettings.DefaultGameId;
    private const string ApiKey = Brasserio.Services.Halvard.HalvardConfig.DevelopmentApiKey;
    // A time-out is no refusal: it fails the device. As patient as any test with a server, for a busy machine's
    // first answers of a server process that has just started.
    private static readonly HttpClient Http = new() { Timeout = RealTimePatience.ServerAnswer };

    private string _playerId = "";
    private string _secret = "";
    private string _hubToken = "";

    public string PlayerId => _playerId;

    /// <summary>The version and checksum of each upload the server acknowledged, in order.</summary>
    public List<(long Version, string Checksum)> Uploads { get; } = [];

    /// <summary>The envelope of each event the hub acknowledged, by its id.</summary>
    public Dictionary<string, string> Events { get; } = [];

    /// <summary>Requests cut off without an answer, each sent again.</summary>
    public int Unanswered { get; private set; }

    /// <summary>Answers that were neither the acknowledgement nor the refusal the protocol allows.</summary>
    public List<string> Faults { get; } = [];

    public async Task InstallAsync()
    {
        var body = new InstallationBody(name, "editor", "load-key-" + name + "-" + Guid.NewGuid().ToString("N"));
        using var answer = await Send(address =>
        {
            var request = new HttpRequestMessage(HttpMethod.Post, new Uri(address, $"/v2/games/{GameId}/players"))
            {
                Content = JsonContent.Create(body, options: JsonOptions),
            };
            request.Headers.TryAddWithoutValidation(ApiKeyFilter.HeaderName, ApiKey);
            return request;
        });
        var installed = await answer.Content.ReadFromJsonAsync<InstallationAnswer>(JsonOptions);
        (_playerId, _secret) = (installed!.OrlundId!, installed.PlayerSecret!);
        using var document = await Send(address => new HttpRequestMessage(HttpMethod.Get, new Uri(address, AnalyticsEndpoints.Prefix + "/endpoint")));
        _hubToken = JsonDocument.Parse(await document.Content.ReadAsStringAsync()).RootElement.GetProperty("Authorization").GetString()!;
    }

    /// <summary>Uploads against the last version it was told of; this device is its player's only writer.</summary>
    public async Task UploadAsync(int save)
    {
        var bytes = Encoding.UTF8.GetBytes($"{{\"device\":\"{name}\",\"save\":{save},\"cash\":{save * 1000},\"pad\":\"{new string('x', 2000)}\"}}");
        var checksum = Convert.ToHexStringLower(SHA256.HashData(bytes));
        var version = Uploads.Count == 0 ? 0 : Uploads[^1].Version;
        using var answer = await Send(address =>
        {
            var request = PlayerRequest(HttpMethod.Put, new Uri(address, $"/v1/games/{GameId}/players/{_playerId}/savegame/{version}"));
            request.Headers.Add(SavegameEndpoints.MetadataHeader, $"{{\"Id\":\"{name}\",\"save\":{save}}}");
            request.Content = new ByteArrayContent(bytes);
            return request;
        });
        var stored = answer.Headers.TryGetValues(SavegameEndpoints.ChecksumHeader, out var sums) ? sums.Single() : "";
        if (answer.StatusCode != HttpStatusCode.OK || stored != checksum)
        {
            Faults.Add($"upload {save} at {version}: {(int)answer.StatusCode}, checksum {stored}");
            return;
        }
        Uploads.Add((long.Parse(answer.Headers.GetValues(SavegameEndpoints.VersionHeader).Single()), checksum));
    }

    public async Task SendEventsAsync(int batch, int count)
    {
        var envelopes = Enumerable.Range(0, count).Select(i => (Id: Guid.NewGuid().ToString(), Index: i))
            .ToDictionary(e => e.Id, e => JsonSerializer.Serialize(new { EventId = e.Id, EventName = "LoadEvent", Device = name, Batch = batch, e.Index }));
        var messages = JsonSerializer.Serialize(envelopes.Values.Select(body => new { Body = body }));
        using var answer = await Send(address =>
        {
            var request = new HttpRequestMessage(HttpMethod.Post, new Uri(address, AnalyticsEndpoints.HubPath + "/messages?timeout=60&api-version=2014-01"))
            {
                Content = new StringContent(messages, Encoding.UTF8),
            };
            request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(AnalyticsEndpoints.HubContentType);
            request.Headers.TryAddWithoutValidation("Authorization", _hubToken);
            return request;
        });
        if (answer.StatusCode != HttpStatusCode.Created)
        {
            Faults.Add($"event batch {batch}: {(int)answer.StatusCode}");
            return;
        }
        foreach (var (id, envelope) in envelopes) Events[id] = envelope;
    }

    private HttpRequestMessage PlayerRequest(HttpMethod method, Uri uri)
    {
        var request = new HttpRequestMessage(method, uri);
        request.Headers.TryAddWithoutValidation(ApiKeyFilter.HeaderName, ApiKey);
        request.Headers.Add(PlayerSecrets.HeaderName, _secret);
        return request;
    }

    private async Task<HttpResponseMessage> Send(Func<Uri, HttpRequestMessage> request)
    {
        Uri? failed = null;
        while (true)
        {
            var address = await server(failed);
            using var message = request(address);
            try
            {
                return await Http.SendAsync(message);
            }
            catch (HttpRequestException)
            {
                Unanswered++;
                failed = address;
            }
        }
    }

    private static readonly JsonSerializerOptions JsonOptions = new(JsonSerializerDefaults.Web);
}

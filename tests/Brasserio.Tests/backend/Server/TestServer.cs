using Brasserio.Engine;
using Brasserio.Server;
using Brasserio.Server.Faults;
using Brasserio.Server.Geo;
using Brasserio.Server.Guards;
using Brasserio.Server.Secrets;
using Brasserio.Server.Store;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Json;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Options;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server;

/// <summary>
/// The real server on 127.0.0.1, on a free port, over a temp SQLite file, in fault mode, with two endpoints of the
/// tests' own: one taking a JSON record, one behind the player-secret filter. One per test class.
/// </summary>
public sealed class TestServer : IAsyncLifetime
{
    public const string ProbePath = "/test/probe";
    // Headers as in production: room for the 8000-byte savegame metadata; bodies room for a batch of fifty of the
    // game's largest events (a long run's day reports).
    public static readonly ServerLimits Limits = new() { MaxBodyBytes = 256 * 1024, MaxHeaderBytes = 16 * 1024 };

    private readonly string _folder = Directory.CreateTempSubdirectory("brasserio-server-").FullName;
    private BackendServer? _server;

    /// <summary>The geolocation check's table and region: by default no table and the region "FR", whatever the machine's.</summary>
    public GeoSettings Geo { get; init; } = new() { LocalRegion = () => "FR" };

    /// <summary>The server's "now", standing still unless a test moves it: a Wednesday in the first week of 2026.</summary>
    public static readonly DateTimeOffset ServerStart = new(2026, 1, 7, 12, 0, 0, TimeSpan.Zero);

    public FaultScript Faults { get; } = new();
    public VirtualTimeProvider ServerClock { get; } = new(ServerStart);
    public List<string> Log { get; } = [];
    public HttpClient Http { get; private set; } = null!;
    public BackendServer Server => _server!;
    public Uri BaseAddress => Server.BaseAddress;

    /// <summary>The folder of its SQLite file, for a second server over the same store.</summary>
    public string StoreFolder => _folder;

    public async Task InitializeAsync()
    {
        _server = await BackendServer.StartAsync(new BackendServerSettings
        {
            Urls = ["http://127.0.0.1:0"],
            Store = StoreLocation.SqliteFile(Path.Combine(_folder, "backend.sqlite")),
            Faults = Faults,
            Limits = Limits,
            Log = line => { lock (Log) Log.Add(line); },
            MapMore = MapTestEndpoints,
            Clock = ServerClock,
            Geo = Geo,
        });
        Http = new HttpClient { BaseAddress = _server.BaseAddress, Timeout = RealTimePatience.ServerAnswer };
    }

    public async Task DisposeAsync()
    {
        Http.Dispose();
        if (_server is not null) await _server.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    public Task<string> IssueSecretAsync(string playerId) =>
        Server.Store.RunAsync(work => PlayerSecrets.IssueAsync(work, playerId, 1_700_000_000_000));

    private static void MapTestEndpoints(IEndpointRouteBuilder app)
    {
        // The server serves only the records its own context knows; the probe's is the tests' own.
        app.ServiceProvider.GetRequiredService<IOptions<JsonOptions>>().Value.SerializerOptions.TypeInfoResolverChain.Add(TestServerJson.Default);
        app.MapPost(ProbePath, (ProbeRecord body) => Results.Json(body));
        app.MapGroup("/test/players/{playerId}").RequirePlayerSecret().MapGet("/mine", (string playerId) => Results.Text("yours, " + playerId));
    }
}

public sealed record ProbeRecord(string Name, int Count, string? Note = null);

[JsonSerializable(typeof(ProbeRecord))]
internal sealed partial class TestServerJson : JsonSerializerContext;

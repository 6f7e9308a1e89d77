using Brasserio.Engine;
using Brasserio.Server;
using Brasserio.Server.Store;
using Brasserio.Services.Backend;

namespace Brasserio.Desktop;

/// <summary>
/// The game's own server, in-process on a free loopback port, its SQLite file in the data folder; its live-event schedule
/// moved as far as the game's clock.
/// </summary>
public sealed class EmbeddedBackendServer(DataFolder dataFolder, TimeSpan liveClockOffset = default) : IBackendServerSource
{
    public const string StoreFileName = "backend.sqlite";

    private BackendServer? _server;

    public string Name => "embedded";

    public async Task<Uri> StartAsync(Action<string> log, CancellationToken cancellation)
    {
        _server = await BackendServer.StartAsync(new BackendServerSettings
        {
            Urls = ["http://127.0.0.1:0"],
            Store = StoreLocation.SqliteFile(dataFolder.Combine(StoreFileName)),
            Log = log,
            LiveClockOffset = liveClockOffset,
        }, cancellation);
        return _server.BaseAddress;
    }

    public async ValueTask DisposeAsync()
    {
        if (_server is { } server) await server.DisposeAsync();
        _server = null;
    }
}

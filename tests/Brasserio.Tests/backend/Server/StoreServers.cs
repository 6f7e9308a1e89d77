using System.Text;
using Brasserio.Server;
using Brasserio.Server.Guards;
using Brasserio.Server.Secrets;

namespace Brasserio.Tests.Backend.Server;

/// <summary>
/// The real server on loopback over each kind of store, started on first use and shared by a test class: a PostgreSQL
/// one only where <see cref="TestStore"/> finds a cluster (the asking test skips otherwise).
/// </summary>
public sealed class StoreServers : IAsyncLifetime
{
    public static readonly ServerLimits Limits = new() { MaxBodyBytes = 1024 * 1024, MaxHeaderBytes = 16 * 1024 };

    private readonly SemaphoreSlim _starting = new(1, 1);
    private readonly Dictionary<string, (TestStore Store, BackendServer Server, HttpClient Http)> _running = [];

    public List<string> Log { get; } = [];

    /// <summary>The server over <paramref name="kind"/>'s store and a client of it that sends header values as UTF-8.</summary>
    public async Task<(BackendServer Server, HttpClient Http)> ForAsync(string kind)
    {
        await _starting.WaitAsync();
        try
        {
            if (_running.TryGetValue(kind, out var running)) return (running.Server, running.Http);
            var store = await TestStore.CreateAsync(kind);
            var server = await BackendServer.StartAsync(new BackendServerSettings
            {
                Urls = ["http://127.0.0.1:0"],
                Store = store.Location,
                Limits = Limits,
                Log = line => { lock (Log) Log.Add(line); },
            });
            // A refused upload's answer may come late on a busy machine; the client waits for it as long as for any answer
            // instead of sending the body after its default second and meeting the reset connection.
            var http = new HttpClient(new SocketsHttpHandler
            {
                RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
                Expect100ContinueTimeout = TimeSpan.FromSeconds(20),
            })
            {
                BaseAddress = server.BaseAddress, Timeout = TimeSpan.FromSeconds(20),
            };
            _running[kind] = (store, server, http);
            return (server, http);
        }
        finally
        {
            _starting.Release();
        }
    }

    /// <summary>A new player on that server, with the secret its calls carry.</summary>
    public static async Task<(string PlayerId, string Secret)> NewPlayerAsync(BackendServer server)
    {
        var player = "p-" + Guid.NewGuid().ToString("N");
        return (player, await server.Store.RunAsync(work => PlayerSecrets.IssueAsync(work, player, 1_700_000_000_000)));
    }

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        foreach (var (store, server, http) in _running.Values)
        {
            http.Dispose();
            await server.DisposeAsync();
            await store.DisposeAsync();
        }
    }
}

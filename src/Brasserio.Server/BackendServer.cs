using Brasserio.Server.AbTests;
using Brasserio.Server.Purchases;
using Brasserio.Server.Faults;
using Brasserio.Server.Guards;
using Brasserio.Server.Hosting;
using Brasserio.Server.Player;
using Brasserio.Server.Social;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Json;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Brasserio.Server;

/// <summary>
/// A running backend: the web host over its store. It keeps nothing between requests outside the store, so several
/// processes over one PostgreSQL database answer as one.
/// </summary>
public sealed class BackendServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly IBackendStore _store;

    private BackendServer(WebApplication app, IBackendStore store, IReadOnlyList<Uri> addresses)
    {
        _app = app;
        _store = store;
        Addresses = addresses;
    }

    /// <summary>The addresses it listens on, with the ports it was given.</summary>
    public IReadOnlyList<Uri> Addresses { get; }

    public Uri BaseAddress => Addresses[0];

    public IBackendStore Store => _store;

    /// <summary>
    /// Reads the schedule, opens (and migrates) the store, seeds an empty one with the neighbour restaurants, then starts
    /// listening. Throws <see cref="ArgumentException"/> for bad settings, <see cref="InvalidDataException"/> for a bad
    /// schedule, A/B test or neighbour file, and <see cref="ListenException"/> when it cannot listen where it was told;
    /// then a SQLite file this start made is taken away again.
    /// </summary>
    public static async Task<BackendServer> StartAsync(BackendServerSettings settings, CancellationToken cancellation = default)
    {
        settings.Check();
        var schedule = LiveEventSchedule.Load(settings.ScheduleFolder, settings.LiveClockOffset,
            settings.Clock.GetUtcNow().UtcDateTime + settings.LiveClockOffset);
        var abTests = AbTestTable.Load(settings.AbTestFolder);
        var prices = StorePriceList.Load(settings.StorePriceFolder);
        var neighbours = NeighbourTable.Load(settings.NeighbourFolder, settings.Rules);
        var made = NewStoreFiles.Before(settings.Store);
        var store = await settings.Store.OpenAsync(settings.Clock, cancellation);
        try
        {
            var now = settings.Clock.GetUtcNow().ToUnixTimeMilliseconds();
            await store.RunAsync(work => work.SeedNeighboursAsync(neighbours, now), cancellation);
            var app = Build(settings, store, schedule, abTests, prices);
            await ListenAsync(app, settings.Urls, cancellation);
            var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses
                .Select(a => new Uri(a)).ToArray();
            app.Services.GetRequiredService<OwnAddress>().Set(addresses);
            return new BackendServer(app, store, addresses);
        }
        catch
        {
            await store.DisposeAsync();
            made.Remove();
            throw;
        }
    }

    private static async Task ListenAsync(WebApplication app, IReadOnlyList<string> urls, CancellationToken cancellation)
    {
        try
        {
            await app.StartAsync(cancellation);
        }
        catch (Exception failure) when (failure is IOException or System.Net.Sockets.SocketException or InvalidOperationException
                                            or System.Security.Cryptography.CryptographicException)
        {
            await app.DisposeAsync();
            var https = urls.FirstOrDefault(u => u.StartsWith("https:", StringComparison.OrdinalIgnoreCase));
            throw new ListenException(https is not null && failure.Message.Contains("certificate", StringComparison.OrdinalIgnoreCase)
                ? $"The server cannot listen on {https}: it needs a server certificate, and none could be loaded (configure Kestrel:Certificates:Default, "
                  + $"e.g. the environment variables Kestrel__Certificates__Default__Path and __Password). {failure.Message}"
                : $"The server cannot listen on {string.Join(", ", urls)}: {failure.Message}", failure);
        }
    }

    /// <summary>What a SQLite store's first open makes (its folder, its file and the file's companions), to take away when the start fails.</summary>
    private sealed class NewStoreFiles
    {
        private readonly string? _file;
        private readonly string? _folder;

        private NewStoreFiles(string? file, string? folder) => (_file, _folder) = (file, folder);

        public static NewStoreFiles Before(StoreLocation store)
        {
            if (store.Kind != StoreLocation.Sqlite) return new(null, null);
            var file = Path.GetFullPath(store.Target);
            var folder = Path.GetDirectoryName(file);
            return new(File.Exists(file) ? null : file, folder is null || Directory.Exists(folder) ? null : folder);
        }

        public void Remove()
        {
            if (_file is null) return;
            foreach (var part in new[] { _file, _file + "-wal", _file + "-shm", _file + "-journal" }) File.Delete(part);
            if (_folder is not null && Directory.Exists(_folder) && !Directory.EnumerateFileSystemEntries(_folder).Any()) Directory.Delete(_folder);
        }
    }

    /// <summary>Waits until the process is asked to stop (Ctrl+C, SIGTERM).</summary>
    public Task WaitForShutdownAsync(CancellationToken cancellation = default) => _app.WaitForShutdownAsync(cancellation);

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        await _store.DisposeAsync();
    }

    private static WebApplication Build(BackendServerSettings settings, IBackendStore store, LiveEventSchedule schedule, AbTestTable abTests,
        StorePriceList prices)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            ApplicationName = typeof(BackendServer).Assembly.GetName().Name,
            ContentRootPath = AppContext.BaseDirectory,
        });
        // Endpoints in the configuration (Kestrel__Endpoints__… variables, appsettings.json) would replace the checked
        // addresses, plain http on every interface included; the certificate settings are the configuration's to give.
        if (builder.Configuration.GetSection("Kestrel:Endpoints").GetChildren().Any())
            throw new ArgumentException("The configuration names Kestrel:Endpoints (e.g. a Kestrel__Endpoints__… variable), which would replace --urls; "
                + "give the addresses to listen on with --urls instead.");
        builder.Logging.ClearProviders();
        // Warnings and errors only: the request lines below that level carry query strings.
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        // A start that cannot listen is told once, by the start's own exception, not also as the host's stack trace.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.Critical);
        if (settings.Log is { } log) builder.Logging.AddProvider(new LineLoggerProvider(log));
        builder.WebHost.UseUrls([.. settings.Urls]);
        if (settings.Urls.Any(u => u.StartsWith("https:", StringComparison.OrdinalIgnoreCase))) builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = settings.Limits.MaxBodyBytes;
            // What a connection buffers of a body not yet read (1 MB by default): an upload waiting for its turn holds this
            // much, the rest waits in the network.
            kestrel.Limits.MaxRequestBufferSize = settings.Limits.RequestBufferBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = settings.Limits.TransportHeaderBytes;
        });
        builder.Services.Configure<HostOptions>(o => o.ShutdownTimeout = TimeSpan.FromSeconds(2));
        if (!settings.OwnsProcessSignals) builder.Services.AddSingleton<IHostLifetime, HostedLifetime>();
        builder.Services.Configure<JsonOptions>(o => ServerJson.Configure(o.SerializerOptions));
        // A body that does not bind throws, so the guards answer it with its reason instead of an empty 400.
        builder.Services.Configure<RouteHandlerOptions>(o => o.ThrowOnBadRequest = true);
        builder.Services.AddSingleton(store);
        builder.Services.AddSingleton(settings.Limits);
        builder.Services.AddSingleton<OwnAddress>();
        builder.Services.AddSingleton(new GameIdentity(settings.GameId, settings.ApiKeys));
        builder.Services.AddSingleton<Savegames.UploadTurns>();
        builder.Services.AddRequestRates(settings.Limits);
        builder.Services.AddSingleton(settings.Clock);
        builder.Services.AddSingleton(schedule);
        builder.Services.AddSingleton(abTests);
        builder.Services.AddSingleton(prices);
        builder.Services.AddSingleton(settings.Rules);
        builder.Services.AddSingleton(settings.Geo);
        builder.Services.AddSingleton(settings.Hub);
        if (settings.Faults is { } faults) builder.Services.AddSingleton(faults);

        var app = builder.Build();
        app.UseMiddleware<RequestGuards>();
        app.UseRequestRates();
        if (settings.Faults is { } script)
        {
            app.UseMiddleware<FaultMiddleware>();
            app.MapGet(FaultMiddleware.RequestsPath, () => TypedResults.Ok(script.Requests));
            app.MapEcho();
        }
        var routes = app.MapGroup("");
        routes.MapServices();
        settings.MapMore?.Invoke(routes);
        // A JSON endpoint's content type is checked as its body is read (415 with the reason), not by routing, which
        // would pass a request without one on to the fallback's 404.
        ((IEndpointConventionBuilder)routes).Finally(endpoint =>
        {
            for (var i = endpoint.Metadata.Count - 1; i >= 0; i--)
                if (endpoint.Metadata[i] is Microsoft.AspNetCore.Http.Metadata.IAcceptsMetadata) endpoint.Metadata.RemoveAt(i);
        });
        app.MapFallback(context => ErrorAnswer.WriteAsync(context, StatusCodes.Status404NotFound,
            $"No such route: {context.Request.Method} {context.Request.Path}"));
        return app;
    }
}

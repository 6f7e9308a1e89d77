using Brasserio.Server.AbTests;
using Brasserio.Server.Purchases;
using Brasserio.Server.Analytics;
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
    /// listening. Throws <see cref="ArgumentException"/> for bad settings and <see cref="InvalidDataException"/> for a bad
    /// schedule, A/B test or neighbour file.
    /// </summary>
    public static async Task<BackendServer> StartAsync(BackendServerSettings settings, CancellationToken cancellation = default)
    {
        settings.Check();
        var schedule = LiveEventSchedule.Load(settings.ScheduleFolder, settings.LiveClockOffset);
        var abTests = AbTestTable.Load(settings.AbTestFolder);
        var prices = StorePriceList.Load(settings.StorePriceFolder);
        var neighbours = NeighbourTable.Load(settings.NeighbourFolder, settings.Rules);
        var store = await settings.Store.OpenAsync(cancellation);
        try
        {
            var now = settings.Clock.GetUtcNow().ToUnixTimeMilliseconds();
            await store.RunAsync(work => work.SeedNeighboursAsync(neighbours, now), cancellation);
            var app = Build(settings, store, schedule, abTests, prices);
            await app.StartAsync(cancellation);
            var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses
                .Select(a => new Uri(a)).ToArray();
            return new BackendServer(app, store, addresses);
        }
        catch
        {
            await store.DisposeAsync();
            throw;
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
        builder.Logging.ClearProviders();
        // Warnings and errors only: the request lines below that level carry query strings.
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        if (settings.Log is { } log) builder.Logging.AddProvider(new LineLoggerProvider(log));
        builder.WebHost.UseUrls([.. settings.Urls]);
        if (settings.Urls.Any(u => u.StartsWith("https:", StringComparison.OrdinalIgnoreCase))) builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = settings.Limits.MaxBodyBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = settings.Limits.TransportHeaderBytes;
        });
        builder.Services.Configure<HostOptions>(o => o.ShutdownTimeout = TimeSpan.FromSeconds(2));
        if (!settings.OwnsProcessSignals) builder.Services.AddSingleton<IHostLifetime, HostedLifetime>();
        builder.Services.Configure<JsonOptions>(o => ServerJson.Configure(o.SerializerOptions));
        // A body that does not bind throws, so the guards answer it with its reason instead of an empty 400.
        builder.Services.Configure<RouteHandlerOptions>(o => o.ThrowOnBadRequest = true);
        builder.Services.AddSingleton(store);
        builder.Services.AddSingleton(settings.Limits);
        builder.Services.AddSingleton<Savegames.UploadTurns>();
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
        if (settings.Faults is { } script)
        {
            app.UseMiddleware<FaultMiddleware>();
            app.MapGet(FaultMiddleware.RequestsPath, () => Results.Json(script.Requests, ServerJson.Options));
            app.MapEcho();
        }
        app.MapServices();
        settings.MapMore?.Invoke(app);
        app.MapFallback(context => ErrorAnswer.WriteAsync(context, StatusCodes.Status404NotFound,
            $"No such route: {context.Request.Method} {context.Request.Path}"));
        return app;
    }
}

using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend;
using Brasserio.Packages.Network;

namespace Brasserio.Services.DataPlatform;

/// <summary>
/// The analytics event pipeline of the project scope: settings, connectivity, the hub's endpoint, the country lookup,
/// the metadata, the hub client and its retry policy, the on-disk cache, numbering, the queue and the publishing front.
/// </summary>
public sealed class DataPlatformInstaller : IInstaller
{
    // One client for the whole run: clients made per request would each hold their own connections.
    private static readonly HttpClient Http = new(new RefusalReportingHandler(new SocketsHttpHandler()));

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<IDataPlatformConfig>(_ => DataPlatformConfig.FromEnvironment());
        bind.Single<IDataPlatformConnectivityProvider>(c =>
        {
            var network = c.Resolve<NetworkClock>().Clock;
            return new DataPlatformConnectivityProvider(c.Resolve<BackendEndpoint>().IsReachable,
                new ObservableWwwWrapper(Http, network, c.Resolve<FrameDispatcher>()), network, network);
        });
        bind.Single<IEndpointFetcher>(c => new EndpointFetcher(c.Resolve<BackendEndpoint>().BaseAddress, c.Resolve<IDataPlatformConnectivityProvider>(), c.Resolve<ILogger>()));
        bind.Single<IGeoClient>(c => new GeoCountryClient(c.Resolve<ILogger>(), c.Resolve<IDataPlatformConfig>().IpStackAccessKey,
            c.Resolve<IDataPlatformConnectivityProvider>(), c.Resolve<BackendEndpoint>().BaseAddress));
        bind.Single<ClientMetadata>().As<IClientMetadata>();
        bind.Single<DeviceMetadata>().As<IDeviceMetadata>();
        bind.Single<AttributionMetadata>().As<IAttributionMetadata>();
        bind.Single<ConnectivityMetaData>().As<IConnectivityMetaData>();
        bind.Single<InstallationDataStore>().As<IInstallationMetadata>();
        bind.Single(c => new MetadataModel(c.Resolve<ILogger>(), c.Resolve<IDataPlatformConnectivityProvider>(), c.Resolve<IClientMetadata>(),
            c.Resolve<IDeviceMetadata>(), c.Resolve<IAttributionMetadata>(), c.Resolve<IConnectivityMetaData>(), c.Resolve<IGeoClient>(),
            c.Resolve<IInstallationMetadata>(), privacy: c.Resolve<IDataPrivacyService>())).As<IMetadataModel>().AsSelf();
        bind.Single<IRetryPolicy>(c => new RetryExponential(c.Resolve<IDataPlatformConfig>()));
        bind.Single<IEventHubClient>(c => new EventHubClient(c.Resolve<IEndpointFetcher>(), c.Resolve<IDataPlatformConnectivityProvider>(), c.Resolve<IRetryPolicy>()));
        bind.Single<IEventCache>(c => OpenCache(c.Resolve<DataFolder>(), c.Resolve<IDataPlatformConfig>(), c.Resolve<ILogger>(), c.Resolve<NetworkClock>().Clock));
        bind.Single<EventSequenceNumber>();
        bind.Single<DataPlatformEventQueue>().As<IEventQueue>().AsSelf();
        bind.Single<DataPlatformSdk>().As<IDataPlatformSdk>().AsSelf();
    }

    // A batch whose send failed waits twice as long after each failure, from the minimal back-off up to the maximal one.
    private static EventCache OpenCache(DataFolder folder, IDataPlatformConfig config, ILogger logger, TimeProvider networkClock)
    {
        var cache = new EventCache(folder.Combine(config.EventCacheRelativeDirectory), new EventBatchCacheFileFactory(config.EventCacheMaxBatchSize, logger),
            logger, networkClock, config.EventCacheMaxBytes,
            failures => TimeSpan.FromTicks(Math.Min(config.DefaultRetryMaximumBackoff.Ticks,
                config.DefaultRetryMinimumBackoff.Ticks * (1L << Math.Min(failures - 1, 20)))));
        if (config.LegacyEventCacheFileName.Length > 0 && new LegacyEventCacheFile(folder.Combine(config.LegacyEventCacheFileName), logger) is { Exists: true } legacy)
            Task.Run(() => LegacyEventCacheMigrator.Execute(legacy, cache, logger));
        return cache;
    }
}

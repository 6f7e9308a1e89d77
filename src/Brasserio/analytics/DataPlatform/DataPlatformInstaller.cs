using Autofac;
using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;

namespace Brasserio.Services.DataPlatform;

/// <summary>The analytics event pipeline of the project scope: settings, connectivity, metadata, numbering, queue and the publishing front.</summary>
public sealed class DataPlatformInstaller : IInstaller
{
    // One client for the whole run: clients made per request would each hold their own connections.
    private static readonly HttpClient Http = new();

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<IDataPlatformConfig>(_ => DataPlatformConfig.FromEnvironment());
        bind.Single<IDataPlatformConnectivityProvider>(c =>
        {
            var gameClock = c.Resolve<TimeProvider>();
            return new DataPlatformConnectivityProvider(c.Resolve<BackendEndpoint>().IsReachable, new ObservableWwwWrapper(Http, gameClock),
                gameClock, TimeProvider.System);
        });
        bind.Single<AvailableEventMetadataProvider>().As<IEventMetadataProvider>();
        bind.Single<EventSequenceNumber>();
        // Until the event cache and its sender land, envelopes stay in memory.
        bind.Single<InMemoryEventQueue>().As<IEventQueue>().AsSelf();
        bind.Single<DataPlatformSdk>().As<IDataPlatformSdk>().AsSelf();
    }
}

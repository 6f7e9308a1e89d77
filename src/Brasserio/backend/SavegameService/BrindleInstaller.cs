using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using Brasserio.Services.Brindle.VersionDesync;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Halvard;

namespace Brasserio.Services.Brindle;

/// <summary>The savegame service client of the game-root scope, with its version bookkeeping and desync reports.</summary>
public sealed class BrindleInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new BrindleConfig(c.Resolve<BackendEndpoint>(), HalvardConfig.ApiKeyOf(c.Resolve<BackendEnvironment>()),
                c.Resolve<IBuildInfoProvider>().BundleIdentifier, HalvardConfig.DefaultRemoteAccess))
            .As<IBrindleConfig>().As<IBrindleApiKeyConfig>();
        bind.Single<BrindleLogger>().As<IBrindleLogger>();
        bind.Single<CloudSaveVersionStorage>().As<ICloudSaveVersionStorage>();
        bind.Eager<SavegameVersionDesyncEventSource>();
        // Before the tracker, which reports what the last run left open as it is made.
        bind.Eager<SavegameVersionDesyncSender>();
        bind.Single<VersionSyncStorage>().As<IVersionSyncStorage>();
        bind.Single<VersionDesyncTracker>().As<IVersionDesyncTracker>();
        bind.Single(c => new BrindleServerCallRequestFactory(c.Resolve<IBrindleConfig>(), c.Resolve<IBrindleApiKeyConfig>(),
            c.Resolve<IPlayerSecretStorage>())).As<IBrindleServerCallRequestFactory>();
        bind.Single<BrindleSavegameConnection>().As<IBrindleSavegameConnection>();
        bind.Eager<BrindleSavegameService>().As<IBrindleSavegameService>().AsSelf();
        // Here, not with the panels: it outlives the game scopes, so its analytics sender subscribes once.
        bind.Eager<CloudSaveEventSource>();
        bind.Eager<CloudSaveDataEventSender>();
    }
}

using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ServerCalls.WebRequests;
using Brasserio.Services.Backend;
using Brasserio.Services.Halvard.TechnicalHealth;
using Brasserio.Packages.Network;

namespace Brasserio.Services.Halvard;

/// <summary>The account service client of the game-root scope: installation, account links, their calls and their health events.</summary>
public sealed class HalvardInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<LegacyOrlundIdCheck>();
        bind.Single(c => new HalvardConfig(c.Resolve<BackendEndpoint>(), HalvardConfig.ApiKeyOf(c.Resolve<BackendEnvironment>()),
                c.Resolve<IBuildInfoProvider>().BundleIdentifier, HalvardConfig.DefaultRemoteAccess))
            .As<IHalvardConfig>().As<IHalvardApiKeyConfig>().As<IApiKeyConfig>();
        bind.Single<PlayerSecretStorage>().As<IPlayerSecretStorage>();
        bind.Eager<HalvardInstallationService>().AsImplementedInterfaces().AsSelf();
        bind.Eager<HalvardAccountsService>().AsImplementedInterfaces();
        bind.Single<InstallationConnection>().AsImplementedInterfaces();
        bind.Single<AccountsConnection>().AsImplementedInterfaces();
        bind.Single<DeviceIdProvider>().AsImplementedInterfaces();
        bind.Single<OperatingSystemProvider>().AsImplementedInterfaces();
        bind.Single(c => new HalvardWebRequestExecutionFactory(ServerCallHttp.Client, c.Resolve<FrameDispatcher>())).AsImplementedInterfaces();
        bind.Single<HalvardCallExecutorFactory>().AsImplementedInterfaces();
        bind.Single<HalvardServerCallRequestFactory>().AsImplementedInterfaces();
        bind.Single(c => new RequestHealthTracker(c.Resolve<NetworkClock>().Clock)).AsImplementedInterfaces();
        bind.Eager<HalvardTechnicalHealthDataPlatformSender>();
        bind.Single<HalvardLogger>().AsImplementedInterfaces();
        bind.Eager<HalvardInitializationService>();
        bind.Eager<HalvardAccountLinkService>().AsImplementedInterfaces();
    }
}

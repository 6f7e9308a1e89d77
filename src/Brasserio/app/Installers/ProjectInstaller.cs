using Brasserio.Features.Cheats;
using Brasserio.Services.DevicePlatform;
using Brasserio.Services.Audio;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Packages.Debugging;
using Brasserio.Engine.Preferences;
using Brasserio.Engine.Scenes;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Countdown;
using Brasserio.Packages.Device;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Network;
using Brasserio.Packages.PackageVersions;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.DataPlatform;
using Brasserio.Services.DataPrivacy;
using Brasserio.Services.Firebase;
using Brasserio.Services.Device;
using Brasserio.Services.Halvard;
using Brasserio.Services.Localization;
using Brasserio.Services.Network;
using Brasserio.Services.Preferences;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Services.Installers;

/// <summary>The process-wide services; every scene scope is a child of this one.</summary>
public sealed class ProjectInstaller : IInstaller
{
    private readonly ProjectEnvironment _environment;

    public ProjectInstaller(ProjectEnvironment environment) => _environment = environment;

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance(_environment.DataFolder);
        // Every engine line is also told to its listeners: the debug tools and the warning promotion.
        var engineLog = new ListenedEngineLog(_environment.EngineLog);
        bind.Instance<IEngineLog>(engineLog).As<ILogMessageSource>();
        bind.Single<EngineLogListener>().As<IEngineLogListener>();
        if (_environment.DebugBuild ?? DebugBuildFlag.IsDebugBuild)
            bind.Single(c => new ExceptionDisplayView(c.Resolve<ILogMessageSource>(), c.Resolve<TimeProvider>(), isDebugBuild: true));
        bind.Eager<LoggingService>().OnActivated(e => ((LoggingService)e.Instance).Initialize());
        // The desktop's console and log file show text as it is, so keyword colour tags would only be noise there.
        // Errors become crash reports the developer can read in the data folder.
        bind.Install(new CrashReportingInstaller());
        bind.Eager<DefaultLogger>().As<ILogger>().As<IColorizeLogsProvider>().OnActivated(e => ((DefaultLogger)e.Instance).SetUseColorize(false));
        bind.Install(new DispatchingInstaller(_environment.Clock, _environment.Dispatcher));
        var networkClock = _environment.NetworkClock ?? _environment.Clock;
        bind.Instance(new NetworkClock(networkClock));
        bind.Instance(new SavegameTimerClock(_environment.SaveClock ?? networkClock));
        bind.Instance(_environment.Scenes).As<ISceneLoader>();
        bind.Single<KeyValueStore>();
        bind.Single<ProtectedStore>();
        bind.Single(c => new DesktopIdentityFile(_environment.IdentityFile ?? _environment.DataFolder.Combine(DesktopIdentityFile.DefaultFileName),
            c.Resolve<ILogger>()));
        bind.Single<DesktopApplicationPlatform>().As<IApplicationPlatform>();
        // The mail and store links.
        if (_environment.UrlOpener is { } urls) bind.Instance(urls);
        else bind.Single<IUrlOpener>(c => new SystemUrlOpener(c.Resolve<FrameDispatcher>().Post, _environment.UrlOpenerSearchPath));
        bind.Single<BuildInfoPreferences>().As<IBuildInfoPreferences>();
        bind.Single<BuildInfoProvider>().AsImplementedInterfaces();
        bind.Single<IDebugService>(c => new DebugService(c.Resolve<IBuildInfoProvider>().IsDevelopmentBackend,
            _environment.DebugBuild ?? c.Resolve<IBuildInfoProvider>().IsDebugBuild));
        bind.Container.Register(c => new SyncedCountdownTimer(c.Resolve<TimeProvider>(), c.Resolve<IDispatcher>().OnApplicationPauseLeave()))
            .As<ISyncedCountdownTimer>().InstancePerDependency();
        bind.Instance(_environment.DeviceLocale);
        bind.Eager<LanguageService>().As<ILanguageService>();
        bind.Single<PlayerPrefsService>().As<IPlayerPrefs>().As<IDebugPlayerPrefs>().As<IFacebookStorage>();
        bind.Single<IPackageVersionProvider>(_ => PackageVersionProvider.Instance);
        bind.Instance(_environment.FrameRateTarget);
        bind.Instance(_environment.ApplicationQuit ?? new HeadlessApplicationQuit());
        bind.Eager<AuthIdStorageService>().As<IPlayFabIdStorage>();
        bind.Single<OrlundIdStorage>().As<IOrlundIdStorage>();
        // Its checks talk to a real server, so they wait in real time even when the game's clock races.
        bind.Install(new BackendEndpointInstaller(_environment.BackendServer, _environment.NetworkClock ?? _environment.SaveClock ?? _environment.Clock));
        bind.Instance(new InviteReferral(_environment.InviteLink));
        bind.Instance(_environment.AudioPlayer ?? new NullAudioPlayer("This host plays no sound"));
        // Plays through the static entry point, which the game root sets up; before that, nothing plays.
        bind.Instance<ISoundEffectService>(StaticSoundEffectService.Instance);
        if (_environment.DesktopNotifications is { } notifications) bind.Instance(notifications);
        if (_environment.ShareSheet is { } shareSheet) bind.Instance(shareSheet);
        else bind.Single<LoggedShareSheet>().As<IShareSheet>().AsSelf();
        // The loading screen and its version line come up even when the game root cannot be built.
        bind.Single<ClientVersionService>().AsImplementedInterfaces();
        bind.Single<LoadingScreenModel>();
        bind.Install(new DataPlatformInstaller());
        bind.Install(new DataPrivacyInstaller());
        if (_environment.NetworkProbe is { } probe) bind.Instance(probe);
        else bind.Single<OperatingSystemNetworkReachability>().As<INetworkReachabilityProbe>();
        // The machine's reachability, ticked every frame; the game root's server calls wait on the backend's own flag instead.
        bind.Single<NetworkConnectionService>().AsImplementedInterfaces();
        bind.Instance(_environment.Clipboard ?? new InMemoryClipboard());
        bind.Instance(_environment.TextureRenderer ?? new NoTextureRenderer());
        bind.Instance(_environment.Pace ?? new SimulationPace());
        // In every build: the debug options panel's system information; the game scope adds the cheats where there are any.
        bind.Single(_ => new DebugOptions(CustomSystemInformationService.OfCurrentVersion()));
    }
}

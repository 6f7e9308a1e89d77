/*
 * Fills the game root's scope with the services and event buses that outlive a single restaurant.
 * The constructor only keeps the run's settings and decides whether the store outcome may be used;
 * InstallBindings then registers single services, hands the remaining settings to the feature
 * installers, adds the buses and ends with the profilers and the clock. Factories given as lambdas
 * run when their service is built, not while InstallBindings runs, so they may resolve services
 * bound further down. The debug service decides which clock is bound.
 */
using Brasserio.Services.Audio.Installation;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Analytics;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Facebook;
using Brasserio.Features.Firebase.Installation;
using Brasserio.Features.PersonalizedAds;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Tutorials;
using Brasserio.Features.InventorySnapshot;
using Brasserio.Features.Profilers;
using Brasserio.Features.Profiling;
using Brasserio.Features.Progression;
using Brasserio.Features.Statistics;
using Brasserio.Features.Transactions;
using Brasserio.Services.Attribution;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;
using Brasserio.Services.Authentication;
using Brasserio.Services.BackButton;
using Brasserio.Services.Backend;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.CloseGame;
using Brasserio.Services.Device;
using Brasserio.Services.Halvard;
using Brasserio.Services.Brindle;
using Brasserio.Services.DevicePlatform;
using Brasserio.Features.HideUI.Installation;
using Brasserio.Services.Helpshift;
using Brasserio.Services.IapClient;
using Brasserio.Services.InAppReview;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.LocalTestStore;
using Brasserio.Services.Localization;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.RewardedVideos;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.Time;
using Brasserio.Services.Vibration;

namespace Brasserio.Services.Installers;

/// <summary>
/// The game root's core services and the event buses every scope shares: living here, a bus keeps its publishers
/// and subscribers together across restaurant switches.
/// </summary>
public sealed class ServiceInstaller : IInstaller
{
    /// <summary>
    /// Read at two moments: the constructor asks it about the store outcome, and InstallBindings
    /// uses it again for rewarded videos, the profilers and the choice of clock.
    /// </summary>
    private readonly IDebugService _debugService;
    /// <summary>
    /// Seeds the shared random number service, so two runs with the same seed and the same order of
    /// draws get the same numbers.
    /// </summary>
    private readonly int _seed;
    /// <summary>
    /// Null unless the debug service reports a debug build, whatever the caller passed in.
    /// </summary>
    private readonly StoreConfirmationOutcome? _storeOutcome;
    private readonly LocalAdOutcome? _adOutcome;
    /// <summary>
    /// Reaches only the debug clock; when the ordinary TimeService is bound instead, this value has
    /// no effect.
    /// </summary>
    private readonly TimeSpan _liveClockOffset;

    /// <summary>
    /// The debug service must not be null, because its IsDebug flag is read here. Leaving out the
    /// optional arguments means no preset store or ad outcome and a clock offset of zero.
    /// </summary>
    public ServiceInstaller(IDebugService debugService, int seed, StoreConfirmationOutcome? storeOutcome = null, TimeSpan liveClockOffset = default,
        LocalAdOutcome? adOutcome = null)
    {
        // Kept as given, unlike the store outcome below; the rewarded video installer receives it
        // together with the debug flag.
        _adOutcome = adOutcome;
        _liveClockOffset = liveClockOffset;
        _debugService = debugService;
        _seed = seed;
        // Only a development build answers purchases by itself.
        _storeOutcome = debugService.IsDebug ? storeOutcome : null;
    }

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<PreLoadContextEventBus>().AsImplementedInterfaces();
        bind.Single<SceneManagementService>().AsImplementedInterfaces();
        // The generator is created inside the factory and the service is single, so its consumers
        // draw from one shared sequence. An extra draw anywhere shifts the numbers that later
        // callers get.
        bind.Single<IRandomNumberService>(_ => new RandomNumberService(new Random(_seed)));
        bind.Single<LocalizationServiceInitializer>();
        bind.Single<LanguageModel>().AsImplementedInterfaces();
        bind.Single<CloseGameService>().AsImplementedInterfaces();
        // Also registered under its own type, so it can be resolved as the class as well as
        // through its interfaces.
        bind.Eager<BackButtonService>().AsImplementedInterfaces().AsSelf();
        bind.Single<ApplicationPlatformService>().AsImplementedInterfaces();
        // Built by hand because it takes event streams rather than the services that own them:
        // pause and quit from the dispatcher, and the game scene start from its bus. That bus is
        // bound further down, which works because this factory runs only once the scope is built.
        // Being eager, the session service exists from the scope's start instead of waiting for a
        // first request.
        bind.Eager<SessionService>(c =>
        {
            var dispatcher = c.Resolve<IDispatcher>();
            return new SessionService(c.Resolve<ISessionConfig>(), c.Resolve<TimeProvider>(), dispatcher.OnApplicationPause(),
                dispatcher.OnApplicationQuit(), c.Resolve<IGameSceneStartEventBus>().OnEvent);
        }).AsImplementedInterfaces();

        // These installers register into the same builder, so their services land in this scope
        // too. Only the video and store installers take values from the constructor.
        bind.Install(new BackendInstaller());
        bind.Install(new ServerCallsInstaller());
        bind.Install(new DevicePlatformInstaller());
        bind.Install(new PushNotificationInstaller());
        bind.Install(new RewardedVideoServiceInstaller(_adOutcome, _debugService.IsDebug));
        // Outside a debug build this passes null, since the constructor has already dropped the
        // outcome.
        bind.Install(new IapClientInstaller(_storeOutcome));
        bind.Install(new NativeInAppReviewInstaller());
        bind.Install(new AuthenticationInstaller());
        bind.Install(new HalvardInstaller());
        bind.Install(new BrindleInstaller());
        bind.Install(new HelpshiftInstaller());
        bind.Install(new SocialLoginInstaller());
        bind.Install(new VibrationInstaller());
        bind.Install(new AudioInstaller());
        bind.Install(new HideUIInstaller());

        // Eager, while the buses below are made when first asked for.
        bind.Eager<RestaurantSwitchEventBus>().AsImplementedInterfaces();
        bind.Single<TutorialEventBus>().AsImplementedInterfaces();
        bind.Single<ProductivityProfileEventBus>().AsImplementedInterfaces();
        bind.Single<EconomyTransactionEventBus>().AsImplementedInterfaces();
        bind.Single<EventRestaurantSwapEventBus>().AsImplementedInterfaces();
        bind.Single<ProgressionMilestoneEventBus>().AsImplementedInterfaces();
        bind.Single<WatchedAdsEventBus>().AsImplementedInterfaces();
        bind.Single<ShopEnteredFromFromEventBus>().AsImplementedInterfaces();
        bind.Single<IdleScreenOpenedEventBus>().AsImplementedInterfaces();
        bind.Single<InventorySnapshotEventBus>().AsImplementedInterfaces();
        bind.Single<GameSceneStartEventBus>().AsImplementedInterfaces();
        bind.Single<PersonalizedAdsStatusChangedEventBus>().AsImplementedInterfaces();
        bind.Single<LevelSwitchedEventBus>().AsImplementedInterfaces();
        bind.Single<ChainSeasonStartEventBus>().AsImplementedInterfaces();
        bind.Single<SocialInteractionEventBus>().AsImplementedInterfaces();
        bind.Single<SocialInteractionPayloadFactory>().AsImplementedInterfaces();
        bind.Single<EventFestivalInteractionEventBus>().AsImplementedInterfaces();
        bind.Single<EventFestivalInteractionPayloadFactory>().AsImplementedInterfaces();
        bind.Single<UiInteractionEventBus>().AsImplementedInterfaces();
        bind.Single<UiInteractionPayloadFactory>().AsImplementedInterfaces();

        // A native device id registered earlier stays the one that is resolved; without
        // PreserveExistingDefaults this later registration would take its place.
        bind.Single<DesktopNativeId>().As<INativeDeviceId>().PreserveExistingDefaults();
        bind.Single<AppsFlyerCallbacks>().As<IAppsFlyerCallbacks>();
        bind.Single<LocalAttributionSdk>().As<IAttributionSdk>();
        // The local attribution layer sends nothing, so this build carries no attribution keys.
        bind.Single<IAppsFlyerConfig>(c => new AppsFlyerConfig(c.Resolve<IApplicationPlatformService>(), "", "", ""));
        bind.Single<AppsFlyerService>().AsImplementedInterfaces();
        bind.Install(new FirebaseInstaller());

        var debug = _debugService;
        bind.BindDebug<FpsProfiler>(debug);
        // BindDebug can return null, so the extra registration under the view's own type is made
        // only when the view was bound.
        bind.BindDebug<FpsProfilerView>(debug)?.AsSelf();
        bind.BindDebug<LoadingTimeProfiler>(debug);
        // Converted to seconds for SetUtcOffset; an offset of one and a half hours becomes 5400.
        var offset = _liveClockOffset.TotalSeconds;
        // The condition both binds and tests. If BindDebug registers the debug clock, the offset
        // is applied when that clock is activated and the branch is skipped. If it returns null,
        // the whole chain is null and the ordinary TimeService is bound, so just one of the two is
        // registered here.
        if (bind.BindDebug<DebugTimeService>(debug)?.OnActivated(e => ((DebugTimeService)e.Instance).SetUtcOffset(offset)) is null)
            bind.Eager<TimeService>().AsImplementedInterfaces();
        // For the whole run: the clock put back before a restaurant switch is still behind after it.
        bind.Eager<ClockPutBack>().AsImplementedInterfaces().AsSelf();
    }
}

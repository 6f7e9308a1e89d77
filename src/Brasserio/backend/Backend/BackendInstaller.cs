/*
 * Registers the objects through which the game reaches its server. One HTTP client sits at the
 * bottom, two request executors run its calls, connection classes such as FriendsConnection turn
 * those into typed operations, and the services and caches are bound beside them. InstallBindings
 * only describes how to build these; the container joins them through their interfaces when they
 * are resolved. BackendEndpoint, FrameDispatcher, NetworkClock, ILogger and IBuildInfoProvider are
 * resolved but not bound here, so the container must get them from elsewhere.
 */
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Logging;
using Brasserio.Packages.ServerCalls.WebRequests;
using Brasserio.Services.Backend.Friends;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.Backend.Profiles;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Packages.Network;

namespace Brasserio.Services.Backend;

/// <summary>
/// The backend's bindings of the game-root scope, so they outlive restaurant switches: the PlayFab client over our
/// server, the executors, the connection state, the live-event schedule, friends and invites, the player's profile,
/// statistics, avatar and ratings, and the players to visit.
/// </summary>
public sealed class BackendInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // One instance stands behind all six interfaces, so code that asks for the session ticket
        // and code that sends calls reach the same client. Separate bindings would give each its
        // own instance.
        bind.Single(c => new HttpPlayFabClient(c.Resolve<BackendEndpoint>(), ServerCallHttp.Client, c.Resolve<FrameDispatcher>()))
            .As<IPlayFabClient>().As<IInviteIssuer>().As<SocialLogin.ISocialLoginBackend>().As<IBackendJsonCalls>().As<IPendingCalls>().As<IPlayFabSessionTicket>();
        bind.Single<CloudScriptRequestFactory>().AsImplementedInterfaces();
        bind.Single<PlayerDtoFactory>().AsImplementedInterfaces();
        bind.Single<FriendsCache>().AsImplementedInterfaces();
        bind.Single<PlayersCache>().AsImplementedInterfaces();
        // Built by a factory because the last argument is computed: a Production build passes
        // revision 12, any other passes 0. The factory also resolves IBackendConnectionService,
        // which is bound further down, so it must not run before the registrations are complete.
        bind.Single(c => new CloudScriptRequestExecutor(c.Resolve<IPlayFabClient>(), c.Resolve<IBackendConnectionService>(), c.Resolve<NetworkClock>().Clock,
            c.Resolve<ILogger>(), BackendConfig.GetCloudScriptRevisionToUse(c.Resolve<IBuildInfoProvider>().BackendConfiguration))).AsImplementedInterfaces();
        bind.Single<PlayFabApiRequestExecutor>().AsImplementedInterfaces().WithParameter(NetworkClock.ForTimeProvider);
        // A single instance, so its consumers share one availability property. Its constructor
        // needs IPlayFabAuthenticationService and IConnectionProvider to be resolvable.
        bind.Single<BackendConnectionService>().AsImplementedInterfaces();
        bind.Single<EventRestaurantBackendService>().AsImplementedInterfaces();
        bind.Single<EventSeasonBackendService>().AsImplementedInterfaces();
        bind.Single<PlayerProfileBackendService>().AsImplementedInterfaces().WithParameter(NetworkClock.ForTimeProvider);
        bind.Single<PlayerFriendsBackendService>().AsImplementedInterfaces().WithParameter(NetworkClock.ForTimeProvider);
        bind.Single<PlayerStatisticsBackendService>().AsImplementedInterfaces().WithParameter(NetworkClock.ForTimeProvider);
        bind.Single<PlayerDataBackendService>().AsImplementedInterfaces().WithParameter(NetworkClock.ForTimeProvider);
        bind.Single<PlayerVisitBackendService>().AsImplementedInterfaces();
        bind.Single<PlayerCacheUpdateService>().AsImplementedInterfaces();
        bind.Single<PlayerRatingBackendService>().AsImplementedInterfaces();
        bind.Single<EventFestivalBackendService>().AsImplementedInterfaces();
        bind.Single<EventRestaurantConnection>().AsImplementedInterfaces();
        bind.Single<EventSeasonConnection>().AsImplementedInterfaces();
        // Depends on the client and on both executors bound above.
        bind.Single<FriendsConnection>().AsImplementedInterfaces();
        bind.Single<PlayerStatisticsConnection>().AsImplementedInterfaces();
        bind.Single<UserDataConnection>().AsImplementedInterfaces();
        bind.Single<LeaderboardConnection>().AsImplementedInterfaces();
        bind.Single<PlayerRatingConnection>().AsImplementedInterfaces();
        bind.Single<EventFestivalConnection>().AsImplementedInterfaces();
        bind.Single<ProfileConnection>().AsImplementedInterfaces();
        bind.Single<DesktopGetSocialSdk>().AsImplementedInterfaces();
        // Made at the start: the invite the game was started with is taken up without waiting for the social hub.
        bind.Eager<GetSocialBackendService>().AsImplementedInterfaces();
    }
}

/*
 * Builds the service graph of one player around an HTTP client of the test server, so that several
 * players can live in one test and meet on the server. The constructor wires and initializes the
 * services while logged out; LogIn then authenticates the client and sets the login state they
 * observe. Network, clock and main thread come from the shared kit, so advancing the clock moves
 * the timers of every player made from that kit. Refresh and Outcome turn the services'
 * asynchronous work into something a test can await, with call counts from a wrapper around the
 * friends connection.
 */
using Brasserio.Contracts.Player;
using Brasserio.Features.Analytics;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Friends;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Backend.Profiles;
using Brasserio.Services.ClientVersion;
using Brasserio.Tests.Backend.PlayerProfiles;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Backend.Friends;

/// <summary>
/// One player's game as far as the player backend goes, over its own client of the real test server: the friends
/// service with its cache, the invite service over the desktop's invite platform, the profile, statistics, avatar,
/// rating and visit services, and what it logged and published.
/// </summary>
internal sealed class BackendPlayer : IDisposable
{
    public const int MaxFriends = 5;

    private readonly PlayFabTestKit _kit;
    /// <summary>
    /// Owns the features and the event subscription; disposing it ends this player's timers while
    /// other players on the same kit go on.
    /// </summary>
    private readonly Disposer _disposer = new(null, DisposerType.GameRoot);

    /// <summary>
    /// Passing the custom id and key of another player gives a second game of the same account;
    /// leaving them out gives a new account with a random id.
    /// </summary>
    public BackendPlayer(PlayFabTestKit kit, string? inviteLink = null, string? customId = null, string? key = null)
    {
        _kit = kit;
        CustomId = customId ?? Guid.NewGuid().ToString();
        Key = key ?? PlayFabTestKit.NewKey();
        // The client comes before the connections and services below, which take it in their
        // constructors.
        Client = kit.NewClient();
        var backend = new BackendConnectionService(Login, kit.Network);
        var operations = new PlayFabApiRequestExecutor(backend, kit.Clock, Logger);
        var cloudScript = new CloudScriptRequestExecutor(Client, backend, kit.Clock, Logger, 0);
        // The wrapper sits between the services and the real connection, so calls made by the
        // cache update are counted along with those of the friends service.
        Connection = new CountingConnection(new FriendsConnection(Client, operations, cloudScript));
        var requests = new CloudScriptRequestFactory(new Version100());
        var cacheUpdate = new PlayerCacheUpdateService(Login, kit.Network, Connection, requests, PlayerRecordTests.NewFactory(), Logger);
        Friends = new PlayerFriendsBackendService(Login, kit.Network, Connection, Cache, new Limits(), requests, cacheUpdate, kit.MainThread, kit.Clock);
        // The invite link is handed over as the referral this game was started with; null means a
        // start without one.
        Sdk = new DesktopGetSocialSdk(backend, Client, ShareSheet, new InviteReferral(inviteLink), Logger);
        Statistics = new PlayerStatisticsBackendService(Login, kit.Network, new PlayerStatisticsConnection(Client, operations), Client, kit.MainThread, kit.Clock);
        Profile = new PlayerProfileBackendService(Login, kit.Network, new ProfileConnection(Client, operations), PlayerRecordTests.NewFactory(), kit.Clock);
        Data = new PlayerDataBackendService(Login, kit.Network, new UserDataConnection(Client, operations), Statistics, kit.Clock);
        Ratings = new PlayerRatingBackendService(Login, kit.Network, new PlayerRatingConnection(cloudScript), requests, Logger);
        Visits = new PlayerVisitBackendService(Login, kit.Network, Players, Cache, new LeaderboardConnection(Client, operations), cacheUpdate, Random);
        // Every feature is handed to the disposer before the Initialize calls, so whatever those
        // start is already covered by Dispose.
        foreach (var feature in new AbstractDisposableFeature[] { backend, cacheUpdate, Friends, Cache, Players, Statistics, Profile, Data, Ratings, Visits })
            feature.Inject(_disposer);
        Friends.Initialize();
        Statistics.Initialize();
        Profile.Initialize();
        Data.Initialize();
        // Takes the initialized friends service, through which it adds the inviter named by a
        // referral.
        Invites = new GetSocialBackendService(Logger, Friends, Bus, new SocialInteractionPayloadFactory(Logger), Sdk);
        Invites.Inject(_disposer);
        // Recording starts before LogIn, so the event of a referral taken up right after the login
        // is not missed.
        Bus.OnEvent.Subscribe(Published.Add).AddTo(_disposer);
    }

    public string CustomId { get; }
    public string Key { get; }
    /// <summary>
    /// Empty until LogIn has finished, so a test that needs an id must log the player in first.
    /// </summary>
    public string Id => Login.Id.Value;
    public HttpPlayFabClient Client { get; }
    public LoginState Login { get; } = new();
    public RecordingLogger Logger { get; } = new();
    public FriendsCache Cache { get; } = new();
    public PlayersCache Players { get; } = new();
    public PlayerStatisticsBackendService Statistics { get; }
    public PlayerProfileBackendService Profile { get; }
    public PlayerDataBackendService Data { get; }
    public PlayerRatingBackendService Ratings { get; }
    public PlayerVisitBackendService Visits { get; }
    public QueuedRandom Random { get; } = new();
    public CountingConnection Connection { get; }
    public PlayerFriendsBackendService Friends { get; }
    public DesktopGetSocialSdk Sdk { get; }
    public GetSocialBackendService Invites { get; }
    public LoggedShareSheet ShareSheet { get; } = new(new RecordingEngineLog());
    public SocialInteractionEventBus Bus { get; } = new();
    public List<SocialInteractionEventPayload> Published { get; } = [];

    public IEnumerable<string> FriendIds => Cache.All.Select(f => f.PlayFabId);

    /// <summary>Logs in as the game's login does: the client first, then the state the services watch.</summary>
    public async Task<BackendPlayer> LogIn()
    {
        // Waits for the kit's backend to answer first, so a server that is still starting does not
        // pass for a failed login.
        await _kit.BackendAnswers();
        LoginResult? result = null;
        PlayFabError? error = null;
        // CreateAccount makes the first login of a custom id register it; a later login with the
        // same id and key reaches that account again.
        Client.LoginWithCustomID(new LoginWithCustomIdRequest { CustomId = CustomId, InstallationKey = Key, CreateAccount = true },
            r => result = r, e => error = e);
        // Waiting for either callback lets a refused login fail at the assertion below instead of
        // running into the wait's limit.
        await _kit.Until(() => result is not null || error is not null);
        Assert.Null(error);
        // The id is set before the flag, because services react to Authenticated and would
        // otherwise start their work with an empty id.
        Login.Id.Value = result!.PlayFabId;
        Login.Authenticated.Value = true;
        return this;
    }

    /// <summary>The friends list as it is after the debounce, with every avatar it fetched.</summary>
    public async Task Refresh()
    {
        // A list asked for earlier (a friend added sets one off a second later) may still be on its way, or its avatars:
        // that answer, older than what the test just wrote, must not pass for this one's.
        await _kit.Until(() => Connection.Settled(nameof(IFriendsConnection.GetFriendsList)) && Connection.Settled(nameof(IFriendsConnection.GetAvatarUserData)));
        // Taken after earlier calls have settled, so the count can rise by exactly one for the
        // request made here.
        var lists = Connection.Calls(nameof(IFriendsConnection.GetFriendsList));
        var updates = 0;
        // Subscribed before the fetch, so that an update arriving quickly is not missed.
        using var _ = Cache.OnUpdated.Subscribe(_ => updates++);
        Friends.FetchFriendsList();
        // The request leaves once the debounce delay has passed on the virtual clock; without this
        // step nothing would be sent and the next line would fail.
        _kit.Clock.Advance(PlayerFriendsBackendService.ListDelay);
        Assert.Equal(lists + 1, Connection.Calls(nameof(IFriendsConnection.GetFriendsList)));
        await _kit.Until(() => updates > 0);
    }

    /// <summary>
    /// Subscribes to the call, waits for its end and gives back the error, or null on success, so
    /// tests can assert on failures without catching them.
    /// </summary>
    public async Task<Exception?> Outcome(Observable<Unit> call)
    {
        var outcome = StreamOutcome<Unit>.Of(call);
        await _kit.Until(() => outcome.Done);
        return outcome.Error;
    }

    public void Dispose() => _disposer.Dispose();

    /// <summary>Draws the numbers queued, then the lowest of each range.</summary>
    public sealed class QueuedRandom : Brasserio.Services.Device.IRandomNumberService
    {
        public Queue<int> Next { get; } = new();
        public List<(int Min, int Max)> Asked { get; } = [];

        /// <summary>
        /// Records the bounds even when a queued number answers, and returns that number unchecked,
        /// so a test must queue values that lie inside the range asked for.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive)
        {
            Asked.Add((minInclusive, maxExclusive));
            return Next.TryDequeue(out var next) ? next : minInclusive;
        }

        public float Range(float minInclusive, float maxInclusive) => minInclusive;
        public double Range(double minInclusive, double maxInclusive) => minInclusive;
    }

    /// <summary>
    /// A login state that the test sets by hand; the services see it through the read-only
    /// interface properties.
    /// </summary>
    public sealed class LoginState : IPlayFabAuthenticationService
    {
        public ReactiveProperty<bool> Authenticated { get; } = new(false);
        public ReactiveProperty<string> Id { get; } = new("");
        public ReadOnlyReactiveProperty<bool> IsAuthenticated => Authenticated;
        public ReadOnlyReactiveProperty<string> AuthenticationId => Id;
    }

    /// <summary>The real connection, counting the calls the services make of it.</summary>
    public sealed class CountingConnection(IFriendsConnection real) : IFriendsConnection
    {
        /// <summary>
        /// Both dictionaries are guarded by the lock on _answers, since calls may start and end on
        /// different threads.
        /// </summary>
        private readonly Dictionary<string, int> _calls = new();
        private readonly Dictionary<string, int> _answers = new();

        public int Calls(string operation)
        {
            // Counts calls to the connection and not HTTP requests: an operation the executor
            // tries three times still counts once here.
            lock (_answers) return _calls.GetValueOrDefault(operation);
        }

        /// <summary>Whether every call of the operation has ended.</summary>
        public bool Settled(string operation)
        {
            // An operation that was never called counts as settled, because both lookups then give
            // zero.
            lock (_answers) return _answers.GetValueOrDefault(operation) == _calls.GetValueOrDefault(operation);
        }

        public Observable<Unit> AddFriendUnidirectional(string playFabId) => Count(real.AddFriendUnidirectional(playFabId));
        public Observable<CloudScriptResponse> AddFriendBidirectional(AddFriendBidirectionalRequest request) => Count(real.AddFriendBidirectional(request));
        public Observable<Unit> RemoveFriend(string playFabId) => Count(real.RemoveFriend(playFabId));
        public Observable<List<FriendInfo>> GetFriendsList() => Count(real.GetFriendsList());
        public Observable<GetAvatarUserDataResponse> GetAvatarUserData(GetAvatarUserDataRequest request) => Count(real.GetAvatarUserData(request));

        /// <summary>
        /// The operation name is filled in by the compiler with the calling method's name, which is
        /// why tests ask with nameof. Defer moves the counting to the subscription: a call that is
        /// built but never subscribed to is not counted, and one subscribed to twice counts twice.
        /// </summary>
        private Observable<T> Count<T>(Observable<T> call, [System.Runtime.CompilerServices.CallerMemberName] string operation = "") =>
            Observable.Defer(() =>
            {
                lock (_answers) _calls[operation] = _calls.GetValueOrDefault(operation) + 1;
                // Ended either way: answered, failed, or dropped for a newer call.
                return call.Do(onDispose: () =>
                {
                    // Runs on disposal, which follows completion and failure as well as
                    // cancellation, so a list request replaced by a newer one cannot leave Settled
                    // false for good.
                    lock (_answers) _answers[operation] = _answers.GetValueOrDefault(operation) + 1;
                });
            });
    }

    private sealed class Limits : IFriendsData
    {
        /// <summary>
        /// The small limit lets a test fill a list with five logins.
        /// </summary>
        public int MaxFriends => BackendPlayer.MaxFriends;
    }

    private sealed class Version100 : IClientVersionService
    {
        public string Version => "1.0.0";
        public string Build => "1";
        public string CompleteInfoFormatted => Version;
    }
}

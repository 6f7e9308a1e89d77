/*
 * Adds and removes friends through the friends connection and refreshes the friends cache from the
 * backend's list. Every refresh goes through FetchFriendsList, which starts a short timer; when it
 * completes, RequestList gets the list and passes it to the cache update service. Initialize
 * connects the timer and the triggers, so before it runs a started timer leads to no request. Both
 * add methods go through Checked, which consults the cached friends before sending and asks for a
 * new list after success, while a removal edits the cache directly.
 */
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Packages.Countdown;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Friends;

public sealed class PlayerFriendsBackendService : AbstractPlayFabBackendService, IPlayerFriendsBackendService, IInitializable
{
    public static readonly TimeSpan ListDelay = TimeSpan.FromSeconds(1);

    /// <summary>How often the list is asked for again while the game runs: a friend made elsewhere (an invite used) shows by then.</summary>
    public static readonly TimeSpan PollPeriod = TimeSpan.FromMinutes(3);

    private readonly IFriendsConnection _connection;
    private readonly IFriendsCache _friends;
    private readonly IFriendsData _friendsData;
    private readonly ICloudScriptRequestFactory _requests;
    private readonly IPlayerCacheUpdateService _cacheUpdate;
    private readonly IDispatcher _dispatcher;
    private readonly TimeBuffer _listTimer;
    private readonly TimeProvider _clock;
    /// <summary>
    /// Assigning a new subscription disposes the previous one, so a newer list request drops one
    /// still under way.
    /// </summary>
    private readonly SerialDisposable _listRequest = new();
    /// <summary>
    /// Kept apart from the list request, so that clearing that one does not stop the cache update
    /// it led to. A newer update replaces an older one still waiting for avatars, which then cannot
    /// overwrite it.
    /// </summary>
    private readonly SerialDisposable _cacheRefresh = new();

    /// <param name="clock">Real time: the delay must not follow the game's time scale.</param>
    public PlayerFriendsBackendService(IPlayFabAuthenticationService authentication, IConnectionProvider network, IFriendsConnection connection,
        IFriendsCache friends, IFriendsData friendsData, ICloudScriptRequestFactory requests, IPlayerCacheUpdateService cacheUpdate,
        IDispatcher dispatcher, TimeProvider clock) : base(authentication, network)
    {
        _connection = connection;
        _friends = friends;
        _friendsData = friendsData;
        _requests = requests;
        _cacheUpdate = cacheUpdate;
        _dispatcher = dispatcher;
        _clock = clock;
        _listTimer = new TimeBuffer(ListDelay, clock).AddTo(Disposer);
        _listRequest.AddTo(Disposer);
        _cacheRefresh.AddTo(Disposer);
    }

    public void Initialize()
    {
        // Subscribed before the triggers below, since the last step here may start the timer at
        // once.
        _listTimer.OnBufferCompleted.Subscribe(_ => RequestList()).AddTo(Disposer);
        OnBackendBecameAvailable.Subscribe(_ => FetchFriendsList()).AddTo(Disposer);
        _dispatcher.OnApplicationPauseLeave().Subscribe(_ => FetchFriendsList()).AddTo(Disposer);
        // Ticks without a usable backend are skipped; its return triggers a fetch through the
        // subscription above.
        Observable.Interval(PollPeriod, _clock).Where(_ => IsBackendAvailable.CurrentValue).Subscribe(_ => FetchFriendsList()).AddTo(Disposer);
        // A login before this service came up is no change the stream above would tell.
        if (IsBackendAvailable.CurrentValue) FetchFriendsList();
    }

    public Observable<Unit> AddFriendUnidirectional(string playFabId) =>
        Checked(playFabId, () => _connection.AddFriendUnidirectional(playFabId));

    /// <summary>
    /// An answer can arrive and still be a refusal. It is turned into a failed stream here, so that
    /// Checked sees no success and asks for no new list.
    /// </summary>
    public Observable<Unit> AddFriendBidirectional(string playFabId, string inviteToken) =>
        Checked(playFabId, () => _connection.AddFriendBidirectional(_requests.CreateAddFriendBidirectionalRequest(playFabId, inviteToken))
            .SelectMany(answer => answer.Success ? Observable.Return(Unit.Default) : Observable.Throw<Unit>(Refusal(answer.Error))));

    /// <summary>
    /// The friend leaves the cache only when the stream completes successfully; after a failure the
    /// entry stays.
    /// </summary>
    public Observable<Unit> RemoveFriend(string playFabId) =>
        _connection.RemoveFriend(playFabId).Do(onCompleted: result =>
        {
            if (result.IsSuccess) _friends.TryRemove(playFabId);
        });

    public void FetchFriendsList() => _listTimer.Start();

    /// <summary>The refusal the friends cache already tells, in the order oneself, a friend already, a full list.</summary>
    public FriendsBackendError Check(string playFabId) =>
        playFabId == PlayerId ? FriendsBackendError.InvalidPlayerId
        : _friends.Contains(playFabId) ? FriendsBackendError.FriendAlreadyAdded
        : _friends.Count >= _friendsData.MaxFriends ? FriendsBackendError.FriendsListFull
        : FriendsBackendError.None;

    /// <summary>
    /// Deferred so that the check reads the cache at subscription, not when the stream was created.
    /// </summary>
    private Observable<Unit> Checked(string playFabId, Func<Observable<Unit>> add) => Observable.Defer(() =>
    {
        // With a limit of 50 and 50 friends cached, a new id gives FriendsListFull and the add
        // function is not called.
        var refusal = Check(playFabId);
        if (refusal != FriendsBackendError.None) return Observable.Throw<Unit>(new FriendsBackendException(refusal));
        return add().Do(onCompleted: result =>
        {
            if (result.IsSuccess) FetchFriendsList();
        });
    });

    private void RequestList()
    {
        _listTimer.Cancel();
        // A failed request is ignored by the empty completion handler: the cache keeps its content
        // until a later trigger asks again.
        _listRequest.Disposable = _connection.GetFriendsList().Subscribe(friends =>
        {
            // Ends the subscription after its first list.
            _listRequest.Disposable = null;
            // A list longer than the limit is cut: with a limit of 50, the first 50 of 53 entries
            // are kept. The update does nothing until subscribed, hence the empty handler.
            _cacheRefresh.Disposable = _cacheUpdate.UpdatePlayerCache(_friends, friends.Take(_friendsData.MaxFriends).ToArray()).Subscribe(_ => { });
        }, _ => { });
    }

    // The server names a refusal as the client's own error does; anything else is the backend's failure.
    private static Exception Refusal(string? error) =>
        Enum.TryParse<FriendsBackendError>(error, out var known) && known != FriendsBackendError.None && Enum.IsDefined(known)
            ? new FriendsBackendException(known)
            : new PlayFabBackendException(string.IsNullOrEmpty(error) ? $"{FriendsConnection.AddFriendBidirectionalFunction} was refused." : error);
}

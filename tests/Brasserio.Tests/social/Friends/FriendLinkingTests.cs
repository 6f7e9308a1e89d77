/*
 * Runs the friend-linking model against fakes of the backend, the invite service, the overlay and
 * the banner, and checks the errors, overlay states and texts that come out. An addition or
 * removal answers through the observable that the caller subscribes to. An invite has no such
 * answer: the model itself switches the overlay and shows the banner, so those tests decide
 * through Invites.End when and how the share ends. A referred friend takes a third path, from
 * Invites.Refer through the friends cache to the banner.
 */
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Friends;
using Brasserio.Features.LoadingOverlay;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend.Friends;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Backend.Friends;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Friends;

/// <summary>Adding, removing and inviting friends as the views ask, and what the player is told.</summary>
public sealed class FriendLinkingTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FrameDispatcher _dispatcher = new();
    private readonly Backend _backend = new();
    private readonly Invites _invites = new();
    private readonly Overlay _overlay = new();
    private readonly RecordingBanner _banner = new();
    private readonly FriendsCache _cache = new();
    private readonly FriendLinkingModel _linking;

    public FriendLinkingTests()
    {
        // The expected texts below are English literals, so the language is fixed before the model
        // is built.
        EnglishOnlyLanguage.UseForThisTest();
        var login = new BackendPlayer.LoginState();
        // This id is what an invite must carry, as the invite test checks.
        login.Id.Value = "ME";
        _linking = new FriendLinkingModel(_backend, _invites, login, new English(), _overlay, _banner, _cache, _dispatcher);
        _linking.Inject(_disposer);
        _linking.Initialize();
    }

    public void Dispose()
    {
        // The model is disposed before the dispatcher it was given.
        _disposer.Dispose();
        _dispatcher.Dispose();
    }

    /// <summary>
    /// Each row names a failure by a word that the test turns into an exception. Two different
    /// exceptions mean a lost connection, and both a refusal without a stated reason and an
    /// unexpected exception end as Unknown with the same text.
    /// </summary>
    public static TheoryData<string, FriendLinkError, string> Errors => new()
    {
        { "no connection", FriendLinkError.NoConnection, "No connection. Please try again." },
        { "connection", FriendLinkError.NoConnection, "No connection. Please try again." },
        { "full", FriendLinkError.InputError, "Your friend list is full." },
        { "friend already", FriendLinkError.InputError, "You are friends already." },
        { "own id", FriendLinkError.InputError, "You cannot add yourself as a friend." },
        { "refused", FriendLinkError.Unknown, "That didn't work. Please try again." },
        { "other", FriendLinkError.Unknown, "That didn't work. Please try again." },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Every_failure_of_an_addition_becomes_a_link_error_with_a_text_of_its_own(string failure, FriendLinkError linkError, string text)
    {
        _backend.Failure = failure switch
        {
            "no connection" => new FriendLinkException(FriendLinkError.NoConnection, "offline"),
            "connection" => new PlayFabBackendException(new PlayFabError(PlayFabErrorCode.ConnectionError, "down", 0)),
            "full" => new FriendsBackendException(FriendsBackendError.FriendsListFull),
            "friend already" => new FriendsBackendException(FriendsBackendError.FriendAlreadyAdded),
            "own id" => new FriendsBackendException(FriendsBackendError.InvalidPlayerId),
            "refused" => new FriendsBackendException(FriendsBackendError.None),
            _ => new InvalidOperationException("broken"),
        };
        Exception? error = null;

        // The fake backend answers during Subscribe, so the error is already set when the next
        // line reads it. It arrives as the failed result of the completion, which is why the
        // second handler picks it up.
        _linking.AddUniDirectional(new Profile("P2")).Subscribe(_ => { }, result => error = result.Exception);

        var link = Assert.IsType<FriendLinkException>(error);
        Assert.Equal(linkError, link.LinkError);
        Assert.Equal(text, LocalizationService.FriendLinkErrorMessage(link));
        // The backend was really asked, so the error is a translated answer and not a check made
        // beforehand.
        Assert.Equal(["P2"], _backend.Added);
    }

    [Fact]
    public void A_removal_passes_its_success_on()
    {
        var done = false;

        _linking.Remove(new Profile("P3")).Subscribe(_ => { }, result => done = result.IsSuccess);

        Assert.True(done);
        Assert.Equal(["P3"], _backend.Removed);
    }

    [Theory]
    [InlineData("shared", null)]
    [InlineData("cancelled", null)]
    [InlineData("offline", "No connection. Please try again.")]
    [InlineData("broken", "That didn't work. Please try again.")]
    public void An_invite_shows_the_overlay_until_it_ends_and_only_a_failure_shows_a_banner(string outcome, string? banner)
    {
        // The fake keeps the invite open until End is called, which lets the test see the overlay
        // while the share is still running.
        _linking.SendFriendInvite();
        Assert.True(_overlay.Shown.Value);
        Assert.Equal(("ME", "English"), _invites.Asked.Single());

        // "shared" and "cancelled" both fall through to null, a plain completion, so neither
        // brings a banner.
        _invites.End(outcome switch
        {
            "offline" => new FriendLinkException(FriendLinkError.NoConnection, "701"),
            "broken" => new InvalidOperationException(GetSocialBackendService.NotInitializedMessage),
            _ => null,
        });

        Assert.False(_overlay.Shown.Value);
        Assert.Equal(banner is null ? [] : [banner], _banner.Shown);
    }

    [Fact]
    public void Leaving_the_game_for_the_share_dialog_ends_the_invite_before_it_answers()
    {
        _linking.SendFriendInvite();

        // Pausing the application hides the overlay although the invite service has not answered.
        // The answer that follows must then pass without a banner.
        _dispatcher.SetApplicationPaused(true);

        Assert.False(_overlay.Shown.Value);
        _invites.End(null);
        Assert.Empty(_banner.Shown);
    }

    [Fact]
    public void The_friend_an_invite_link_made_is_named_once_the_friends_list_holds_them()
    {
        // At this point the cache does not hold the inviter, so there is no name to show and the
        // banner has to wait.
        _invites.Refer("INVITER");
        Assert.Empty(_banner.Shown);

        _cache.SetCache([new PlayerProfileDto("INVITER", "<b>Ann</b>", PlayerStatisticsHelper.Read(new Dictionary<string, int>()), new AvatarCustomizationDto())]);
        // Setting the same list again must not repeat the message: the referral is used up by the
        // first match.
        _cache.SetCache([.. _cache.All]);

        // Each opening angle bracket in the player's name is replaced by a look-alike, so the
        // name's tags appear as plain text instead of formatting the banner.
        Assert.Equal(["You and \u2039b>Ann\u2039/b> are friends now!"], _banner.Shown);
    }

    private sealed class Backend : IPlayerFriendsBackendService
    {
        public Exception? Failure { get; set; }
        public List<string> Added { get; } = [];
        public List<string> Removed { get; } = [];

        public Observable<Unit> AddFriendUnidirectional(string playFabId)
        {
            // The id is noted when the method is called, before any failure is returned, so failed
            // additions are recorded too.
            Added.Add(playFabId);
            return Failure is null ? Observable.Return(Unit.Default) : Observable.Throw<Unit>(Failure);
        }

        /// <summary>
        /// No test here uses this path; throwing makes an unexpected call fail at once instead of
        /// passing unnoticed.
        /// </summary>
        public Observable<Unit> AddFriendBidirectional(string playFabId, string inviteToken) => throw new NotSupportedException();

        public Observable<Unit> RemoveFriend(string playFabId)
        {
            Removed.Add(playFabId);
            return Observable.Return(Unit.Default);
        }

        public void FetchFriendsList() { }
    }

    private sealed class Invites : IGetSocialBackendService
    {
        private readonly Subject<Unit> _referred = new();
        /// <summary>
        /// The observer of the latest invite, null until one has been subscribed to; End relies on
        /// it, so SendFriendInvite must come first.
        /// </summary>
        private Observer<Unit>? _pending;
        private string? _friend;

        public List<(string PlayerId, string Language)> Asked { get; } = [];
        public Observable<Unit> OnReferredFriendAdded => _referred;

        /// <summary>
        /// Unlike the backend fake, this records the request on subscription, so an observable that
        /// the model merely created would leave Asked empty. It never completes by itself.
        /// </summary>
        public Observable<Unit> SendInvite(InviteChannel channel, string playerId, string langCode) => Observable.Create<Unit>(observer =>
        {
            Asked.Add((playerId, langCode));
            _pending = observer;
            return Disposable.Empty;
        });

        public void End(Exception? failure)
        {
            // A failure is delivered as a completion with a failed Result, the way an R3 stream
            // ends on an error.
            if (failure is null) _pending!.OnCompleted();
            else _pending!.OnCompleted(Result.Failure(failure));
        }

        public void Refer(string friendId)
        {
            // The id is stored before the signal, because a subscriber may ask for it from within
            // its handler.
            _friend = friendId;
            _referred.OnNext(Unit.Default);
        }

        public bool TryTakeReferredFriend([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? friendId)
        {
            // Hands the id out once: the field is cleared, so a second call returns false until
            // Refer is called again.
            friendId = _friend;
            _friend = null;
            return friendId is not null;
        }
    }

    private sealed class Overlay : IManualTriggeredLoadingOverlayModifier
    {
        public ReactiveProperty<bool> Shown { get; } = new(false);
        public ReadOnlyReactiveProperty<bool> ShowOverlay => Shown;
        public void Show(bool show) => Shown.Value = show;
    }

    private sealed class English : ILanguageProvider
    {
        public ReadOnlyReactiveProperty<Language> CurrentLanguage { get; } = new ReactiveProperty<Language>(Language.English);
    }

    /// <summary>
    /// A profile reduced to its id, which also serves as its name. The avatar throws, so linking
    /// code that came to depend on it would fail the test.
    /// </summary>
    private sealed class Profile(string id) : IPlayerProfileProvider
    {
        public string PlayerId => id;
        public bool IsFriend => false;
        public bool IsVisible => true;
        public string Name => id;
        public Features.PlayerVisits.PlayerRatingType Rating => default;
        public Features.Customization.IAvatarCustomizationSkinProvider Avatar => throw new NotSupportedException();
        public IReadOnlyDictionary<Features.Stars.StarsTier, int> Stars { get; } = new Dictionary<Features.Stars.StarsTier, int>();
        public double CustomerPoints => 0;
        public Observable<Unit> OnDataChanged => Observable.Never<Unit>();
        public Observable<Unit> OnAvatarChanged => Observable.Never<Unit>();
    }
}

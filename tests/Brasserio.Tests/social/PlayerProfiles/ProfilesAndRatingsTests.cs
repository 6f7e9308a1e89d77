/*
 * Checks star rows, profile selection and rating hand-over without booting a game: the real models
 * and caches run against small fakes that record or count what reaches them. The constructor
 * subscribes to the shared event bus before a test acts, so the published list holds the social
 * events the models report from the start. Selection wires the selection model to two empty
 * caches, which a test fills before it opens a player. The rating test builds its own model and
 * drives it by pushing closed panel types into the fake panel stack.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Views;
using Brasserio.Features.Friends;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Features.PlayerProfiles.Views;
using Brasserio.Features.PlayerRatings;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.Backend.Profiles;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.PlayerProfiles;

/// <summary>Which profile opens for a player, which star rows it shows, and where ratings go.</summary>
public sealed class ProfilesAndRatingsTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly SocialInteractionEventBus _bus = new();
    private readonly List<SocialInteractionEventPayload> _published = [];
    private readonly RecordingLogger _logger = new();

    public ProfilesAndRatingsTests() => _bus.OnEvent.Subscribe(_published.Add).AddTo(_disposer);

    public void Dispose() => _disposer.Dispose();

    [Theory]
    // stars of Tier0..Tier3; the tiers whose rows show
    [InlineData(0, 0, 0, 0, "Tier0")]
    [InlineData(5, 0, 0, 0, "Tier0")]
    [InlineData(0, 0, 3, 0, "Tier0 Tier1 Tier2")]
    [InlineData(4, 2, 0, 0, "Tier0 Tier1")]
    [InlineData(0, 0, 0, 1, "Tier0 Tier1 Tier2 Tier3")]
    public void A_star_row_shows_for_Tier0_for_a_tier_with_stars_and_for_every_tier_under_one_that_shows(int t0, int t1, int t2, int t3, string shown)
    {
        // With 0, 0, 3, 0 the stars in Tier2 make its row show and pull Tier1 and Tier0 along,
        // while Tier3 above it stays hidden. With 0, 0, 0, 0 Tier0 shows alone.
        var stars = new Dictionary<StarsTier, int> { [StarsTier.Tier0] = t0, [StarsTier.Tier1] = t1, [StarsTier.Tier2] = t2, [StarsTier.Tier3] = t3 };

        var rows = StarRows.Visible(stars);

        // Sorting the tiers keeps the joined text independent of the order in which the dictionary
        // lists them.
        Assert.Equal(shown, string.Join(" ", rows.Where(r => r.Value).Select(r => r.Key).Order()));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void A_player_the_friends_list_holds_opens_as_a_friend_even_when_the_visit_candidates_hold_them_too(bool inFriends, bool inPlayers, bool friend)
    {
        // The first row decides the precedence: both caches hold P and the friends cache wins. In
        // the second row only the candidates hold P, so the same call opens a profile that is no
        // friend.
        var (selection, friends, players, panels) = Selection();
        if (inFriends) friends.SetCache([Record("P")]);
        if (inPlayers) players.SetCache([Record("P")]);
        // The flag is copied at each emission, because the fake factory hands out one mutable
        // profile; reading it afterwards would show just its last state.
        var shown = new List<bool>();
        selection.Selected.Subscribe(p => shown.Add(p.IsFriend)).AddTo(_disposer);

        Assert.True(selection.TryOpenFor("P"));
        // Opening the same player again is not swallowed: it emits, asks for the panel and reports
        // once more, hence two of each below.
        Assert.True(selection.TryOpenFor("P"));

        Assert.Equal([friend, friend], shown);
        Assert.Equal(2, panels.Opened);
        Assert.Equal([("ProfileOpened", friend), ("ProfileOpened", friend)], _published.Select(p => (p.InteractionType, (bool)p.Context["IsFriend"]!)));
    }

    [Fact]
    public void A_player_neither_cache_holds_opens_nothing_and_a_visit_forgets_the_candidate_it_opened()
    {
        var (selection, _, players, panels) = Selection();
        players.SetCache([Record("R")]);

        // X is in neither cache, so the call returns false before a panel is asked for or an event
        // is published.
        Assert.False(selection.TryOpenFor("X"));
        Assert.Equal(0, panels.Opened);
        Assert.Empty(_published);

        // The destructive opening removes R from the candidates, yet Current keeps showing R, so
        // the open profile does not depend on the cache entry.
        Assert.True(selection.TryOpenForDestructive("R"));
        Assert.False(players.Contains("R"));
        Assert.Equal("R", selection.Current.PlayerId);
    }

    [Fact]
    public void Every_rating_is_handed_on_and_reported_and_the_queue_goes_when_the_social_hub_closes()
    {
        var backend = new RatingQueue();
        var panels = new FakePanelStack();
        var ratings = new PlayerRatingModel(backend, panels, new NoFriends(), _bus, new SocialInteractionPayloadFactory(_logger));
        ratings.Inject(_disposer);
        ratings.Initialize();

        ratings.AddPlayerRating("P", PlayerRatingType.None, PlayerRatingType.Cool);
        // The rating does not change here, from Cool to Cool, and is still handed on and reported.
        // This model filters no repeats; merging them is left to the queue behind it.
        ratings.AddPlayerRating("P", PlayerRatingType.Cool, PlayerRatingType.Cool);
        // Closing the profile panel must leave the queue alone. Only the hub's type, pushed next,
        // raises the number of sends from 0 to 1.
        panels.Closed.OnNext(typeof(PlayerProfilePanelView));
        Assert.Equal(0, backend.Sends);
        panels.Closed.OnNext(typeof(SocialHubPanelView));

        Assert.Equal(2, backend.Handed.Count);
        Assert.Equal(2, _published.Count(p => p.InteractionType == "RateProfile"));
        Assert.Equal(1, backend.Sends);
    }

    private (PlayerProfileSelectionModel, FriendsCache, PlayersCache, Panels) Selection()
    {
        var friends = new FriendsCache();
        var players = new PlayersCache();
        friends.Inject(_disposer);
        players.Inject(_disposer);
        var panels = new Panels();
        var selection = new PlayerProfileSelectionModel(players, friends, new OneProfile(), _bus, new SocialInteractionPayloadFactory(_logger));
        selection.Inject(_disposer);
        // Counts the requests to open the panel, so a test can tell an opened profile from a
        // merely selected one.
        selection.OnOpenAsked.Subscribe(_ => panels.Opened++);
        return (selection, friends, players, panels);
    }

    private static IPlayerProfileDto Record(string id) =>
        new PlayerProfileDto(id, id, PlayerStatisticsHelper.Read(new Dictionary<string, int>()), new AvatarCustomizationDto());

    // The profile panel's asks, as its controller hears them.
    private sealed class Panels
    {
        public int Opened { get; set; }
    }

    // A profile without an avatar of its own: its skins are the tests' concern elsewhere.
    private sealed class OneProfile : IPlayerProfileModelFactory
    {
        /// <summary>
        /// One instance serves each CreatePlayer call, so a later opening refills the same object.
        /// CreateFriend throws, which fails a test whose selection takes that path.
        /// </summary>
        private readonly Profile _profile = new();
        public IPlayerProfileModifier CreatePlayer() => _profile;
        public IFriendModifier CreateFriend() => throw new NotSupportedException();
    }

    private sealed class Profile : IPlayerProfileModifier
    {
        public string PlayerId { get; private set; } = "";
        public bool IsFriend { get; private set; }
        public bool IsVisible { get; private set; }
        public string Name => PlayerId;
        public PlayerRatingType Rating => PlayerRatingType.None;
        public IAvatarCustomizationSkinProvider Avatar => throw new NotSupportedException();
        public IReadOnlyDictionary<StarsTier, int> Stars { get; } = new Dictionary<StarsTier, int>();
        public double CustomerPoints => 0;
        public Observable<Unit> OnDataChanged => Observable.Never<Unit>();
        public Observable<Unit> OnAvatarChanged => Observable.Never<Unit>();

        /// <summary>
        /// A null record hides the profile and drops the player id. The friend flag is left as it
        /// was, so whoever loads a player has to set it separately.
        /// </summary>
        public void SetPlayerDto(IPlayerProfileDto? dto)
        {
            PlayerId = dto?.PlayFabId ?? "";
            IsVisible = dto is not null;
        }

        public void SetIsFriend(bool value) => IsFriend = value;
        public void InitializeAvatar() { }
    }

    private sealed class RatingQueue : IPlayerRatingBackendService
    {
        public List<(string, PlayerRatingType, PlayerRatingType)> Handed { get; } = [];
        public int Sends { get; private set; }
        public void AddPlayerRating(string playFabId, PlayerRatingType previousRating, PlayerRatingType newRating) => Handed.Add((playFabId, previousRating, newRating));

        /// <summary>
        /// Counts the send and leaves the handed ratings in place, so a test can still count them
        /// after the hub has closed.
        /// </summary>
        public bool TryProcessQueue()
        {
            Sends++;
            return true;
        }
    }

    private sealed class NoFriends : IFriendCollectionProvider
    {
        public IReadOnlyList<IFriendProvider> All { get; } = [];
        public ReadOnlyReactiveProperty<bool> IsReloading { get; } = new ReactiveProperty<bool>(false);
        /// <summary>
        /// With this answer the rating model sees each rated player as someone outside the friends
        /// list.
        /// </summary>
        public bool IsFriend(string playerId) => false;
    }
}

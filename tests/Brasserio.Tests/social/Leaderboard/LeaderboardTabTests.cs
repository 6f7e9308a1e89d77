/*
 * Checks the rows, the pinned row and the panels of the Leaderboard tab, with real controllers and
 * a real view over a small Board. A test changes friends or points on the Board, which ranks all
 * entries with LeaderboardModel.Rank and then signals; the controllers react and the test reads
 * the view. Rows keep a fixed index, the three friend slots first and the player at index 3, and
 * only their position follows the rank. Board and Facades share one property for the number of
 * friends shown, so both sides agree on it.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.Analytics;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Skins;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Friends;
using Brasserio.Features.Leaderboard;
using Brasserio.Features.Leaderboard.Views;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Social;
using Brasserio.Features.Stars;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Backend.PlayFab;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Social.FriendBoosts;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Leaderboard;

/// <summary>The Leaderboard tab's rows over a board of three friend slots and the player, ranked as the game ranks them.</summary>
public sealed class LeaderboardTabTests : IDisposable
{
    /// <summary>
    /// Two different colours make it visible which rule chose a row's banner.
    /// </summary>
    private static readonly Rgba Gold = new(250, 200, 40, 255);
    private static readonly Rgba Other = new(90, 90, 90, 255);

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FrameDispatcher _frames = new();
    private readonly Facades _facades = new();
    private readonly Board _board;
    private readonly PlayFabTestKit.SwitchedConnection _backend = new();
    private readonly SocialPanelTabsSelectionModel _tabs;
    /// <summary>
    /// Filled by Profiles when a row asks to open a profile; it stays empty when a tap has no
    /// effect.
    /// </summary>
    private readonly List<string> _opened = [];
    private readonly FriendsLeaderboardView _view;

    public LeaderboardTabTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
        // The board is handed the facades' own property and writes the friend count into it each
        // time it ranks.
        _board = new Board(3, _facades.Shown);
        _tabs = new SocialPanelTabsSelectionModel(new SocialInteractionEventBus(), new SocialInteractionPayloadFactory(new RecordingLogger()));
        // The model gets its disposer here by hand, since it is kept in a field of its own type
        // and used by the controller below.
        _tabs.Inject(_disposer);
        // Rank 1 has its own colour, and Other is used for ranks without an entry.
        var config = new FriendsLeaderboardConfig([(1, Gold)], Other);
        var profiles = new Profiles(_opened);
        var rows = FuncFactories.Of<ILeaderboardRankProvider, FriendsLeaderboardItemView, FriendsLeaderboardItemController>((entry, row) =>
            Owned(new FriendsLeaderboardItemController(entry, row, _board, PlayerRatingConfig.Default, config, profiles, _frames)));
        // Four rows: one for each of the three friend slots and one for the player. The pinned row
        // comes on top of these.
        _view = new FriendsLeaderboardView(new Vector2(1000f, 600f), 4, AvatarLooks.Create().AvatarSkeletonData, _frames);
        // Owned injects the disposer first and returns the controller, so the view is attached to
        // a controller that is already owned.
        Owned(new FriendsLeaderboardController(_board, _facades, _backend, _tabs, rows)).SetView(_view);
    }

    public void Dispose()
    {
        // Controllers and the tab model are released before the dispatcher that they were given.
        _disposer.Dispose();
        _frames.Dispose();
    }

    [Fact]
    public void Rows_stand_in_rank_order_with_the_background_on_odd_ranks_only_and_the_pinned_row_repeats_the_players_place()
    {
        _board.Show(("A", 10, PlayerRatingType.None), ("B", 50, PlayerRatingType.Love), ("C", 30, PlayerRatingType.None));
        _board.PlayerPoints(30);

        // Slots A, B, C and the player: B first, C before the player on equal points, A last.
        Assert.Equal([4, 1, 2, 3], _view.Rows.Select(Place));
        // Ranks 4, 1, 2, 3 by row give a background to B at 1 and to the player at 3. The
        // background follows the rank, not the row's index.
        Assert.Equal([false, true, false, true], _view.Rows.Select(r => r.ShowsBackground));
        Assert.Equal(new[] { 4, 1, 2, 3 }.Select(LocalizationService.RankNumber), _view.Rows.Select(r => r.Rank));
        Assert.Equal((_view.Rows[3].Rank, _view.Rows[3].PlayerName, _view.Rows[3].Points), (_view.PinnedRow.Rank, _view.PinnedRow.PlayerName, _view.PinnedRow.Points));
        Assert.Equal([Other, Gold, Other, Other], _view.Rows.Select(r => r.BannerColour));
        // Only B has a rating other than None, so only its row shows one.
        Assert.Equal([false, true, false, false], _view.Rows.Select(r => r.ShowsRating));
        Assert.Equal(LocalizationService.CurrencyAmount(50), _view.Rows[1].Points);

        // With 60 points the player passes B, giving B 2, C 3 and A 4. The rows stay the same
        // objects at the same indexes and only move, and the pinned row takes on rank 1 with its
        // background.
        _board.PlayerPoints(60);

        Assert.Equal([4, 2, 3, 1], _view.Rows.Select(Place));
        Assert.Equal([false, false, true, true], _view.Rows.Select(r => r.ShowsBackground));
        Assert.Equal(LocalizationService.RankNumber(1), _view.PinnedRow.Rank);
        Assert.True(_view.PinnedRow.ShowsBackground);
    }

    [Fact]
    public void A_friends_row_opens_their_profile_and_the_players_own_rows_open_nothing()
    {
        // A fills slot 0 and the other two slots are hidden, so row 0 is the friend and row 3 the
        // player.
        _board.Show(("A", 10, PlayerRatingType.None));

        Assert.Equal((true, false), (_view.Rows[0].OpenProfileButton.Interactable, _view.Rows[3].OpenProfileButton.Interactable));
        Assert.False(_view.PinnedRow.OpenProfileButton.Interactable);
        Tap(_view.Rows[0].OpenProfileButton);
        // The player's row and the pinned row are tapped too, so the check covers the effect of a
        // click and not just the Interactable flag.
        Tap(_view.Rows[3].OpenProfileButton);
        Tap(_view.PinnedRow.OpenProfileButton);

        Assert.Equal(["A"], _opened);
    }

    [Fact]
    public void Without_friends_the_player_ranks_first_over_two_empty_places_and_the_button_leads_to_the_friends_tab()
    {
        _board.Show();
        // Ranks again with the player at 0 points; the hidden slots also have 0, yet the player
        // comes first because shown entries precede hidden ones.
        _board.PlayerPoints(0);

        Assert.Equal([false, false, false, true], _view.Rows.Select(r => r.Active));
        Assert.Equal(1, Place(_view.Rows[3]));
        Assert.True(_view.AreNoFriendsShown);
        // The two placeholders continue the list after the player, at places 2 and 3, with a dash
        // for a name. Place 3 is odd, so only that one has a background.
        Assert.Equal([(true, 2, LocalizationService.RankNumber(2), LocalizationService.Dash(), false), (true, 3, LocalizationService.RankNumber(3), LocalizationService.Dash(), true)],
            _view.Placeholders.Select(p => (p.Active, Place(p), p.Rank, p.PlayerName, p.ShowsBackground)));
        Assert.All(_view.Placeholders, p => Assert.False(p.ShowsRating));
        Assert.Equal(LocalizationService.NoFriendsLeaderboard(), _view.NoFriendsText);
        Assert.False(_view.IsNoInternetShown);

        // The tap goes through the real tab model, so the selected tab is the one the panel would
        // switch to.
        Tap(_view.AddFriendButton);
        Assert.Equal(SocialTabType.Friends, _tabs.SelectedCategory.CurrentValue);

        // One friend is enough to take away both the panel and the two placeholders.
        _board.Show(("A", 5, PlayerRatingType.None));
        Assert.False(_view.AreNoFriendsShown);
        Assert.All(_view.Placeholders, p => Assert.False(p.Active));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Without_the_backend_the_no_internet_panel_takes_the_lists_place_and_no_empty_places_show(int friends)
    {
        // Gives F0 0 points and F1 10 points; with 0 friends the array is empty and all slots are
        // hidden.
        _board.Show(Enumerable.Range(0, friends).Select(i => ($"F{i}", 10.0 * i, PlayerRatingType.None)).ToArray());

        _backend.Available.Value = false;

        Assert.True(_view.IsNoInternetShown);
        Assert.Equal(LocalizationService.FriendLinkErrorMessage(FriendLinkError.NoConnection), _view.NoInternetText);
        Assert.False(_view.IsListShown);
        Assert.False(_view.PinnedRow.Active);
        // The missing connection takes precedence: with 0 friends the no-friends panel would
        // otherwise be up, but it gives way.
        Assert.False(_view.AreNoFriendsShown);

        _backend.Available.Value = true;

        Assert.False(_view.IsNoInternetShown);
        Assert.True(_view.IsListShown);
        Assert.True(_view.PinnedRow.Active);
        // Once the backend is back, the friend count decides again, so the panel returns for 0
        // friends and stays away for 2.
        Assert.Equal(friends == 0, _view.AreNoFriendsShown);
    }

    // A row's place in the list, counted from 1, from where the view put it.
    private static int Place(FriendsLeaderboardItemView row) =>
        Enumerable.Range(1, 10).FirstOrDefault(place => FriendsLeaderboardView.PositionOf(place) == row.Position);

    /// <summary>
    /// Ties the controller to the disposer, so rows made later through the factory are also
    /// released in Dispose.
    /// </summary>
    private T Owned<T>(T feature) where T : AbstractDisposableFeature
    {
        feature.Inject(_disposer);
        return feature;
    }

    /// <summary>
    /// Clicks through the pointer interface, so a button that is not interactable gets the chance
    /// to ignore the tap.
    /// </summary>
    private static void Tap(Brasserio.Features.Buttons.ReactiveButton button) =>
        ((Brasserio.Engine.Input.IPointerHandler)button).OnPointerClick(new Brasserio.Engine.Input.PointerEvent(default, default, default));

    /// <summary>The friend slots and the player, ranked by the game's own ranking after every change.</summary>
    private sealed class Board : ILeaderboardProvider
    {
        /// <summary>
        /// The same object as Facades.Shown, not a copy; Rank writes it and readers of
        /// Facades.Count see the change.
        /// </summary>
        private readonly ReactiveProperty<int> _shown;
        private readonly List<Friend> _slots;
        private readonly Entry _player = new("Me");
        private readonly Subject<Unit> _ranked = new();

        public Board(int slots, ReactiveProperty<int> shown)
        {
            _shown = shown;
            _slots = Enumerable.Range(0, slots).Select(i => new Friend($"UNKNOWN_{i}")).ToList();
            // The player is shown from the start with 0 points, and unlike the slots is never
            // hidden.
            _player.Set("Me", 0, PlayerRatingType.None);
        }

        public ILeaderboardRankModifier Player => _player;
        public IReadOnlyList<ILeaderboardRankModifier> Friends => _slots;
        public Observable<Unit> OnRankingChanged => _ranked;

        /// <summary>
        /// Replaces the whole set of friends: ids fill the slots in order, slots left over are
        /// hidden, and entries beyond the number of slots are ignored. With no arguments all slots
        /// are hidden.
        /// </summary>
        public void Show(params (string Id, double Points, PlayerRatingType Rating)[] friends)
        {
            for (var i = 0; i < _slots.Count; i++)
            {
                if (i < friends.Length) _slots[i].Set(friends[i].Id, friends[i].Points, friends[i].Rating);
                else _slots[i].Hide();
            }
            // Ranks once after all slots are set, so no ranking is made from a half-changed board.
            Rank();
        }

        public void PlayerPoints(double points)
        {
            _player.Set("Me", points, PlayerRatingType.None);
            Rank();
        }

        private void Rank()
        {
            // The player goes last so that friends win ties, as in the first test where C and the
            // player both have 30. The ranks are written before the two signals below, so whoever
            // reacts to them reads the new ones.
            LeaderboardModel.Rank([.. _slots, _player]);
            // As a reload does: the facades count the friends shown, then the board ranks them.
            _shown.Value = _slots.Count(s => s.IsVisible);
            _ranked.OnNext(Unit.Default);
        }
    }

    /// <summary>
    /// Data changes raise OnDataChanged, but SetRank raises nothing: a new rank is announced for
    /// the whole board at once through OnRankingChanged.
    /// </summary>
    private class Entry(string id) : ILeaderboardRankModifier
    {
        private readonly Subject<Unit> _changed = new();

        public string PlayerId { get; private set; } = id;
        public bool IsVisible { get; private set; }
        public string Name => PlayerId;
        public PlayerRatingType Rating { get; private set; }
        public IAvatarCustomizationSkinProvider Avatar => throw new NotSupportedException("No avatar on these rows.");
        public int Rank { get; private set; }
        public double Value { get; private set; }
        public Observable<Unit> OnDataChanged => _changed;
        public Observable<Unit> OnAvatarChanged => Observable.Never<Unit>();
        public void SetRank(int value) => Rank = value;

        /// <summary>
        /// All four values change before the signal, so a subscriber cannot see the new id with the
        /// old points. The rank is still the old one until Board ranks again.
        /// </summary>
        public void Set(string playerId, double points, PlayerRatingType rating)
        {
            (PlayerId, Value, Rating, IsVisible) = (playerId, points, rating, true);
            _changed.OnNext(Unit.Default);
        }

        /// <summary>
        /// Clears points and rating but keeps the last id, so a hidden entry must be recognised by
        /// IsVisible and not by its id or name.
        /// </summary>
        public void Hide()
        {
            (Value, Rating, IsVisible) = (0, PlayerRatingType.None, false);
            _changed.OnNext(Unit.Default);
        }
    }

    /// <summary>
    /// Adds the friend interface that the player's plain Entry lacks, with CustomerPoints always
    /// equal to the value that is ranked.
    /// </summary>
    private sealed class Friend(string id) : Entry(id), IFriendProvider
    {
        public bool IsFriend => true;
        public IReadOnlyDictionary<StarsTier, int> Stars { get; } = new Dictionary<StarsTier, int>();
        public double CustomerPoints => Value;
    }

    /// <summary>
    /// Only the count moves here, driven by Board; the other properties keep their first values
    /// because this tab is tested without boosts.
    /// </summary>
    private sealed class Facades : IFriendFacadeCollectionProvider
    {
        public ReactiveProperty<int> Shown { get; } = new(0);
        public IReadOnlyList<IFriendFacade> All => [];
        public ReadOnlyReactiveProperty<int> Count => Shown;
        public ReadOnlyReactiveProperty<bool> CanActivateAny { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsMaxed { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsReloading { get; } = new ReactiveProperty<bool>(false);
        public bool TryActivateAll() => false;
        public bool CanAddFriend(string friendId) => true;
    }

    /// <summary>
    /// Writes into the list passed in, which is the test's own _opened, so the test can read the
    /// ids without holding this object.
    /// </summary>
    private sealed class Profiles(List<string> opened) : IPlayerProfileSelectionModifier
    {
        public Observable<IPlayerProfileModifier> Selected => Observable.Never<IPlayerProfileModifier>();
        public IPlayerProfileModifier Current => throw new NotSupportedException();
        public Observable<Unit> OnOpenAsked => Observable.Never<Unit>();

        public bool TryOpenFor(string playerId)
        {
            opened.Add(playerId);
            return true;
        }

        public bool TryOpenForDestructive(string playerId) => TryOpenFor(playerId);
    }
}

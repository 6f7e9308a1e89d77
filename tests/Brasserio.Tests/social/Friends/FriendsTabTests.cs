/*
 * Checks the Friends tab by wiring a real FriendsListController and its row controllers to a view,
 * with the friends and the shared boost coming from FriendBoostRig. A test sets the scene through
 * the rig, the network or the login, taps buttons as a pointer would, and reads the view's state.
 * Taps that leave the tab end in Linking and Profiles, which only record them. The view has five
 * rows, so five friends make a full list.
 */
using System.Numerics;
using Brasserio.Features.Analytics;
using Brasserio.Features.Customization.Skins;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Friends;
using Brasserio.Features.Friends.Views;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Backend.Friends;
using Brasserio.Tests.Offers.RewardedVideos;
using Brasserio.Tests.Social.FriendBoosts;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Friends;

/// <summary>The Friends tab over friend facades, a friend adding 3600 s to a shared boost of at most 7200 s.</summary>
public sealed class FriendsTabTests : IDisposable
{
    private readonly FriendBoostRig _rig = new();
    private readonly SettableNetwork _network = new();
    private readonly BackendPlayer.LoginState _login = new();
    private readonly Linking _linking = new();
    private readonly Profiles _profiles = new();
    private readonly FriendsListView _view;

    public FriendsTabTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
        // Logged in before the controller exists, so each test starts from the online panel and
        // switches off only what it is about.
        _login.Authenticated.Value = true;
        _view = new FriendsListView(new Vector2(1208f, 580f), 5, AvatarLooks.Create().AvatarSkeletonData, _rig.Frames);
        var profiles = _profiles;
        // Called for a facade and its row; the row controllers publish to the rig's bus, which is
        // how _rig.Published sees what a tap sent.
        var rows = FuncFactories.Of<IFriendFacade, FriendsListItemView, FriendsListItemController>((facade, row) => new FriendsListItemController(facade, row,
            PlayerRatingConfig.Default, profiles, _rig.Bus, new SocialInteractionPayloadFactory(_rig.Logger), _rig.Frames, _rig.Logger));
        var controller = new FriendsListController(_rig.Facades, _rig.Shared, _linking, profiles, _network, _login, new OpenPanelRequests(), rows);
        controller.SetView(_view);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Offline_with_friends_the_panel_says_there_is_no_connection_and_the_online_buttons_do_nothing()
    {
        // Two friends are present, so the panel that appears next can only be due to the lost
        // connection.
        _rig.Show("A", "B");
        _network.Connected.Value = false;

        Assert.True(_view.IsNoFriendsShown);
        Assert.Equal(LocalizationService.FriendLinkErrorMessage(FriendLinkError.NoConnection), _view.NoFriendsDescription);
        Assert.Equal((false, false, false), (_view.AddButton.Interactable, _view.VisitButton.Interactable, _view.ReceiveAllButton.Interactable));

        _network.Connected.Value = true;
        // The network is back but the login is gone, and the panel stays: the tab counts as online
        // only when both hold. The friends were kept meanwhile, so the count reads 2 at once.
        _login.Authenticated.Value = false;
        Assert.True(_view.IsNoFriendsShown);
        _login.Authenticated.Value = true;
        Assert.False(_view.IsNoFriendsShown);
        Assert.Equal("2", _view.FriendsCount);
    }

    [Fact]
    public void Online_without_friends_the_panel_invites_to_add_some_and_receive_all_is_gone()
    {
        _rig.Show();

        Assert.True(_view.IsNoFriendsShown);
        Assert.Equal(LocalizationService.NoFriendsDescription(), _view.NoFriendsDescription);
        // The whole parent is switched off here, whereas being offline only makes the button not
        // interactable.
        Assert.False(_view.ReceiveAllParent.Active);
        Assert.True(_view.AddButton.Interactable);

        Tap(_view.AddButton);
        Tap(_view.VisitButton);
        Assert.Equal((1, 1), (_linking.Invites, _profiles.Visits));
    }

    [Fact]
    public void Of_three_shown_rows_the_first_and_third_carry_a_background_and_hidden_slots_no_row()
    {
        _rig.Show("A", "B", "C");

        Assert.Equal([true, true, true, false, false], _view.Rows.Select(r => r.Active));
        // The background alternates by place among the rows, starting with the first, so indexes 0
        // and 2 have it and 1 does not.
        Assert.Equal([true, false, true], _view.Rows.Take(3).Select(r => r.ShowsBackground));
        Assert.Equal(["A", "B", "C"], _view.Rows.Take(3).Select(r => r.PlayerName));
        // Tapping the middle row shows that each row opens its own friend, not the first or the
        // last one.
        Tap(_view.Rows[1].OpenProfileButton);
        Assert.Equal(["B"], _profiles.Opened);
    }

    [Fact]
    public void A_full_list_disables_inviting_and_visiting()
    {
        // Five ids fill all five slots, so there is no room for an invited or visited player;
        // receiving boosts needs no room and stays possible.
        _rig.Show("A", "B", "C", "D", "E");

        Assert.Equal((false, false), (_view.AddButton.Interactable, _view.VisitButton.Interactable));
        Assert.True(_view.ReceiveAllButton.Interactable);
    }

    [Fact]
    public void Taking_a_friends_boost_rests_the_row_and_fills_the_shared_bar()
    {
        _rig.Show("A", "B");

        Tap(_view.Rows[0].BoostButton);
        _rig.Frame();

        Assert.True(_view.Rows[0].ShowsBoostActive);
        Assert.False(_view.Rows[0].BoostButton.Interactable);
        // The row now shows its own rest of 86400 s, one day, which is separate from the 3600 s
        // that went to the shared boost.
        Assert.Equal(LocalizationService.DurationAdaptiveShortWithIcon(86400, 2), _view.Rows[0].BoostTime);
        Assert.True(_view.Rows[1].BoostButton.Interactable);
        // One friend adds 3600 s of at most 7200 s, so the bar stands at 3600 / 7200 = 0.5.
        Assert.Equal(0.5f, _view.BoostBarValue, 3);
        Assert.True(_view.IsBoostFillShown);
        Assert.Equal(LocalizationService.DurationAdaptive(3600, useIcon: true), _view.BoostDuration);
        Assert.Equal("IndividualBoost", Assert.Single(_rig.Published).InteractionType);
    }

    [Fact]
    public void At_the_maximum_a_resting_free_friends_button_stays_but_taking_it_changes_nothing()
    {
        _rig.Show("A", "B");
        // Fills the shared boost to its limit without using a friend, so both friends are still
        // free to be tapped.
        _rig.SharedLeft(7200);

        Assert.True(_view.Rows[1].BoostButton.Interactable);
        // The button takes the tap, but activation is refused: the row does not start to rest, no
        // event is published and the bar stays at 7200 / 7200 = 1.
        Tap(_view.Rows[1].BoostButton);

        Assert.False(_view.Rows[1].ShowsBoostActive);
        Assert.Empty(_rig.Published);
        Assert.Equal(1f, _view.BoostBarValue, 3);
    }

    [Fact]
    public void When_the_shared_boost_runs_out_the_bar_empties()
    {
        _rig.Show("A");
        Tap(_view.Rows[0].BoostButton);

        // Exactly the 3600 s that the single tap added, so this also checks that nothing remains
        // at the very end of the boost.
        _rig.Clock.AdvanceSeconds(3600);

        Assert.Equal(0f, _view.BoostBarValue);
        Assert.False(_view.IsBoostFillShown);
        Assert.Equal("", _view.BoostDuration);
    }

    /// <summary>
    /// Sends the click through the button's pointer interface, the way input arrives, so the button
    /// itself decides whether to react.
    /// </summary>
    private static void Tap(Brasserio.Features.Buttons.ReactiveButton button) =>
        ((Brasserio.Engine.Input.IPointerHandler)button).OnPointerClick(new Brasserio.Engine.Input.PointerEvent(default, default, default));

    /// <summary>
    /// Serves both opening a friend's profile and visiting a random player, and keeps the two
    /// apart: ids go to Opened, random visits only raise a count. Current throws, so a tab that
    /// read it would fail the test.
    /// </summary>
    private sealed class Profiles : IPlayerProfileSelectionModifier, IVisitRandomPlayerProvider
    {
        public List<string> Opened { get; } = [];
        public int Visits { get; private set; }
        public Observable<IPlayerProfileModifier> Selected => Observable.Never<IPlayerProfileModifier>();
        public IPlayerProfileModifier Current => throw new NotSupportedException();
        public Observable<Unit> OnOpenAsked => Observable.Never<Unit>();

        public bool TryOpenFor(string playerId)
        {
            Opened.Add(playerId);
            return true;
        }

        public bool TryOpenForDestructive(string playerId) => TryOpenFor(playerId);
        public void OpenRandomPlayerProfile() => Visits++;
    }

    /// <summary>
    /// Only invites are counted; adding and removing report success at once with a single value.
    /// </summary>
    private sealed class Linking : IFriendLinkingModifier
    {
        public int Invites { get; private set; }
        public void SendFriendInvite() => Invites++;
        public Observable<Unit> AddUniDirectional(IPlayerProfileProvider player) => Observable.Return(Unit.Default);
        public Observable<Unit> Remove(IPlayerProfileProvider player) => Observable.Return(Unit.Default);
    }
}

/*
 * Binds the Friends tab's view to the friend facades, the boost, the connection and login state,
 * and the button actions. SetView does the wiring: it sets the fixed texts, pairs facades with
 * rows by index up to the shorter list, then subscribes the view to the streams and the buttons to
 * their services. The private helpers read the stored view, so it has to be set before the
 * subscriptions start. Call SetView once, since another call would add a second set of row
 * controllers and subscriptions.
 */
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Authentication;
using Brasserio.Services.Localization;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.Friends.Views;

/// <summary>
/// The Friends tab over the friend facades. Online means the machine is connected and the login holds: offline, or with
/// no friend, the no-friends panel shows instead of the list and the buttons that need the backend do nothing.
/// </summary>
public sealed class FriendsListController(IFriendFacadeCollectionProvider facades, IFriendBoostAggregationProvider boost, IFriendLinkingModifier linking,
    IVisitRandomPlayerProvider visits, INetworkConnectionService network, IPlayFabAuthenticationService authentication, IOpenPanelService panels,
    IFactory<IFriendFacade, FriendsListItemView, FriendsListItemController> rows) : AbstractDisposableFeature
{
    private FriendsListView _view = null!;

    public void SetView(FriendsListView view)
    {
        _view = view;
        view.Title = LocalizationService.Friends();
        view.BoostTitle = LocalizationService.FriendsBoost();
        view.AddText.Text = LocalizationService.AddNewFriend();
        view.VisitText.Text = LocalizationService.VisitRandom();
        view.ReceiveAllText.Text = LocalizationService.ReceiveAllBoosts();
        view.FriendsCountLabel = LocalizationService.FriendList();
        // The rows' controllers live as long as the scope, as the hub does.
        for (var i = 0; i < facades.All.Count && i < view.Rows.Count; i++) rows.Create(facades.All[i], view.Rows[i]);

        // Combined once and reused below, so the panel and the buttons agree on what online means.
        // CombineLatest gives its first value only when both sources have given one.
        var online = network.IsConnected.CombineLatest(authentication.IsAuthenticated, static (connected, authenticated) => connected && authenticated);
        online.CombineLatest(facades.Count, static (isOnline, count) => (isOnline, count)).Subscribe(this, static (state, c) =>
        {
            // The same panel serves two cases: online with 0 friends it shows the no-friends text,
            // while offline with 5 friends it hides the list behind the connection error.
            c._view.ShowNoFriends(!state.isOnline || state.count == 0);
            c._view.NoFriendsDescription = state.isOnline ? LocalizationService.NoFriendsDescription() : LocalizationService.FriendLinkErrorMessage(FriendLinkError.NoConnection);
        }).AddTo(Disposer);
        // Any record change can show or hide a row and so shift the pattern of the rows below it,
        // which is why one change stripes them all again. The prepended value stripes them once at
        // the start.
        facades.All.Select(f => f.OnDataChanged).Merge().Prepend(Unit.Default).Subscribe(this, static (_, c) => c.StripeRows()).AddTo(Disposer);
        facades.Count.Subscribe(view, static (count, v) => v.FriendsCount = LocalizationService.Number(count)).AddTo(Disposer);
        online.CombineLatest(facades.Count, facades.CanActivateAny, static (isOnline, count, any) => (isOnline, count, any)).Subscribe(view, static (state, v) =>
        {
            // Without friends the whole receive-all block goes. With friends it stays, and the
            // button is merely disabled while offline or when no boost can be activated.
            v.ReceiveAllParent.Active = state.count > 0;
            v.ReceiveAllButton.Interactable = state.isOnline && state.any;
        }).AddTo(Disposer);
        boost.IsActive.CombineLatest(boost.EndsInSeconds, static (active, seconds) => (active, seconds)).Subscribe(this, static (state, c) => c.ShowBoost(state.active, state.seconds)).AddTo(Disposer);
        // A full friends list disables the random visit as well as adding, even while online.
        online.CombineLatest(facades.IsMaxed, static (isOnline, maxed) => isOnline && !maxed).Subscribe(view, static (can, v) =>
        {
            v.AddButton.Interactable = can;
            v.VisitButton.Interactable = can;
        }).AddTo(Disposer);

        view.AddButton.OnButtonClicked().Subscribe(linking, static (_, l) => l.SendFriendInvite()).AddTo(Disposer);
        view.ReceiveAllButton.OnButtonClicked().Subscribe(facades, static (_, f) => f.TryActivateAll()).AddTo(Disposer);
        view.InfoButton.OnButtonClicked().Subscribe(panels, static (_, p) => p.OpenPanel<FriendsInfoPanelView>()).AddTo(Disposer);
        view.VisitButton.OnButtonClicked().Subscribe(visits, static (_, v) => v.OpenRandomPlayerProfile()).AddTo(Disposer);
    }

    private void ShowBoost(bool active, double seconds)
    {
        _view.BoostDuration = active ? LocalizationService.DurationAdaptive(seconds, useIcon: true) : "";
        // The bar shows the share of the longest possible boost that is left: 900 seconds of a
        // maximum of 3600 would give 0.25. An inactive boost empties both text and bar, whatever
        // the seconds say.
        _view.SetBoostBar(active ? (float)(seconds / boost.MaxDurationSeconds) : 0f);
    }

    // Every other shown row carries a background, the first one included.
    private void StripeRows()
    {
        // Counts shown rows rather than slots, so hidden ones don't break the pattern: with slots
        // 0, 2 and 3 visible, the count runs 0, 1, 2 and slots 0 and 3 get the background. Hidden
        // rows keep whatever they had until they are shown and striped again.
        var shown = 0;
        for (var i = 0; i < facades.All.Count && i < _view.Rows.Count; i++)
        {
            if (!facades.All[i].IsVisible) continue;
            _view.Rows[i].ShowBackground(shown % 2 == 0);
            shown++;
        }
    }
}

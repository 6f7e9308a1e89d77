/*
 * Keeps the Leaderboard tab in step with the ranking, the friend count and the backend's
 * availability. SetView fills the fixed texts, gives entries their rows and subscribes; from then
 * on each signal ends in Refresh, which places the rows and chooses the panel. What a row displays
 * is left to its own FriendsLeaderboardItemController.
 */
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Friends;
using Brasserio.Features.Social;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Leaderboard.Views;

/// <summary>
/// The Leaderboard tab over the ranking: rows placed in rank order, the player's place pinned as well; with no friend
/// two empty places and the way to the Friends tab, without the backend the no-internet panel.
/// </summary>
public sealed class FriendsLeaderboardController(ILeaderboardProvider board, IFriendFacadeCollectionProvider facades, IBackendConnectionService backend,
    ISocialPanelTabsSelectionModifier tabs, IFactory<ILeaderboardRankProvider, FriendsLeaderboardItemView, FriendsLeaderboardItemController> rows)
    : AbstractDisposableFeature
{
    private FriendsLeaderboardView _view = null!;
    /// <summary>
    /// An entry keeps its row for good; a new ranking only moves the row to another place.
    /// </summary>
    private readonly List<(ILeaderboardRankProvider Entry, FriendsLeaderboardItemView Row)> _pairs = [];

    /// <summary>
    /// Call it once: a second call would add the pairs and subscriptions again.
    /// </summary>
    public void SetView(FriendsLeaderboardView view)
    {
        _view = view;
        view.Title = LocalizationService.Leaderboard();
        view.NoFriendsText = LocalizationService.NoFriendsLeaderboard();
        view.NoInternetText = LocalizationService.FriendLinkErrorMessage(FriendLinkError.NoConnection);
        view.AddFriendText.Text = LocalizationService.AddFriend();
        for (var i = 0; i < view.Placeholders.Count; i++)
        {
            // The empty places are ranks 2 and 3 behind the lone player, striped as the rows are.
            view.Placeholders[i].ShowBackground((i + 2) % 2 == 1);
            view.Placeholders[i].Rank = LocalizationService.RankNumber(i + 2);
            view.Placeholders[i].PlayerName = LocalizationService.Dash();
            view.Placeholders[i].Points = "";
        }
        // The player comes last, so the view needs a row for each friend slot and one more, or the
        // loop ends before the player gets one.
        ILeaderboardRankProvider[] entries = [.. board.Friends, board.Player];
        for (var i = 0; i < entries.Length && i < view.Rows.Count; i++)
        {
            rows.Create(entries[i], view.Rows[i]);
            _pairs.Add((entries[i], view.Rows[i]));
        }
        // Not added to _pairs, so Refresh never moves it; it is a second row over the player's
        // entry.
        rows.Create(board.Player, view.PinnedRow);
        // The combined values only trigger the call: Refresh reads the current ones itself, so
        // both subscriptions can share it.
        backend.IsBackendAvailable.CombineLatest(facades.Count, static (available, count) => (available, count)).Subscribe(this, static (_, c) => c.Refresh()).AddTo(Disposer);
        board.OnRankingChanged.Prepend(Unit.Default).Subscribe(this, static (_, c) => c.Refresh()).AddTo(Disposer);
        view.AddFriendButton.OnButtonClicked().Subscribe(tabs, static (_, t) => t.SelectCategory(SocialTabType.Friends)).AddTo(Disposer);
    }

    private void Refresh()
    {
        foreach (var (entry, row) in _pairs) FriendsLeaderboardView.Place(row, entry.Rank);
        var available = backend.IsBackendAvailable.CurrentValue;
        _view.ShowNoInternet(!available);
        // Missing internet comes first: with the backend away, a friend count of 0 does not bring
        // up the empty places.
        _view.ShowNoFriends(available && facades.Count.CurrentValue == 0, board.Player.Rank);
    }
}

/*
 * Fills one leaderboard row from its entry, for friends and the player alike. The constructor
 * subscribes to the entry and the board, and Refresh rewrites every displayed value but the
 * avatar, which follows its own signal. The type of the entry decides whether the row can be
 * clicked.
 */
using Brasserio.Features.Friends;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Features.PlayerVisits;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Leaderboard.Views;

/// <summary>One place on the board over its entry: refreshed on the entry's changes and every ranking; a friend's row opens their profile.</summary>
public sealed class FriendsLeaderboardItemController : AbstractDisposableFeature
{
    private readonly ILeaderboardRankProvider _entry;
    private readonly FriendsLeaderboardItemView _view;
    private readonly PlayerRatingConfig _ratings;
    private readonly FriendsLeaderboardConfig _config;

    public FriendsLeaderboardItemController(ILeaderboardRankProvider entry, FriendsLeaderboardItemView view, ILeaderboardProvider board, PlayerRatingConfig ratings,
        FriendsLeaderboardConfig config, IPlayerProfileSelectionModifier profiles, FrameProvider frames)
    {
        _entry = entry;
        _view = view;
        _ratings = ratings;
        _config = config;
        // The board's signal is needed beside the entry's own: the player's SetRank, for one, only
        // stores the number and raises nothing. Prepend fills the row at once.
        Observable.Merge(entry.OnDataChanged, board.OnRankingChanged).Prepend(Unit.Default).Subscribe(this, static (_, c) => c.Refresh()).AddTo(Disposer);
        entry.OnAvatarChanged.DelayFrame(1, frames).Subscribe(this, static (_, c) =>
        {
            // Checked after the frame's delay, so an entry hidden in the meantime keeps its old
            // portrait.
            if (c._entry.IsVisible) c._view.Avatar.SetSkin(c._entry.Avatar.AvatarSkin);
        }).AddTo(Disposer);
        // Only another player has a profile to open.
        view.OpenProfileButton.Interactable = entry is IFriendProvider;
        if (entry is IFriendProvider friend) view.OpenProfileButton.OnButtonClicked().Subscribe((friend, profiles), static (_, s) => s.profiles.TryOpenFor(s.friend.PlayerId)).AddTo(Disposer);
    }

    private void Refresh()
    {
        _view.Active = _entry.IsVisible;
        _view.PlayerName = _entry.Name;
        // Odd ranks get the stripe: 1 and 3 show it, 2 does not. As it follows the rank and not
        // the row, the stripes still alternate after a reorder.
        _view.ShowBackground(_entry.Rank % 2 == 1);
        _view.Rank = LocalizationService.RankNumber(_entry.Rank);
        // With the default config, ranks 1 to 3 have their own colours, and 4 and beyond share the
        // default one.
        _view.BannerColour = _config.GetBannerColor(_entry.Rank);
        _view.Points = LocalizationService.CurrencyAmount(_entry.Value);
        _view.ShowRating(_entry.Rating == PlayerRatingType.None ? null : _ratings.GetRatingSprite(_entry.Rating));
    }
}

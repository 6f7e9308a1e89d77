using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Friends.Views;
using R3;

namespace Brasserio.Features.Leaderboard.Views;

/// <summary>
/// The Leaderboard tab: the friends and the player in rank order (with no friends, two empty places behind the player and
/// a way to the Friends tab), the player's own place pinned under the list, or, without the backend, a panel that says so.
/// </summary>
public sealed class FriendsLeaderboardView : UiNode
{
    private const float Gap = Theme.SpacingSmall;

    private readonly UiText _title;
    private readonly UiNode _list;
    private readonly UiNode _noInternet;
    private readonly UiText _noInternetText;
    private readonly UiText _noFriendsText;
    private readonly UiNode _noFriends;

    public FriendsLeaderboardView(Vector2 size, int rows, AvatarSkeletonData portrait, FrameProvider frames) : base(nameof(FriendsLeaderboardView))
    {
        SizeDelta = size;
        RaycastTarget = false;
        var width = size.X;
        _title = Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(width, 48f) });
        _list = Add(new UiNode("FriendsList") { FillParent = new Thickness(0f, 60f, 0f, FriendsLeaderboardItemView.Height + Theme.SpacingLarge), RaycastTarget = false });
        Rows = Enumerable.Range(0, rows).Select(i => _list.Add(new FriendsLeaderboardItemView($"Row{i}", width, portrait) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft })).ToList();
        Placeholders = Enumerable.Range(0, 2).Select(i => _list.Add(new FriendsLeaderboardItemView($"Placeholder{i}", width, portrait) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft })).ToList();
        _noFriends = _list.Add(new UiNode("NoFriends") { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(width, 130f), RaycastTarget = false });
        _noFriendsText = _noFriends.Add(new UiText("Text") { FontSize = Theme.FontButton, Colour = Theme.TextMuted, Anchor = Anchors.TopCentre, Size = new(width, 48f), RaycastTarget = false });
        var add = _noFriends.Add(new UiNode("Add") { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(360f, Theme.ButtonHeight), RaycastTarget = false });
        (AddFriendButton, AddFriendText) = SocialButton.Add(add, "AddFriendButton", Theme.ButtonPrimary, frames);
        PinnedRow = Add(new FriendsLeaderboardItemView("PinnedPlayer", width, portrait) { Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft });
        _noInternet = Add(new UiImage("NoInternet", UiSprite.Rounded(Palette.Floor.WithAlpha(0.45f), Theme.CornerLarge)) { FillParent = new Thickness(0f, 60f, 0f, 0f), RaycastTarget = false });
        _noInternetText = _noInternet.Add(new UiText("Text") { FontSize = Theme.FontButton, Colour = Theme.TextMuted, FillParent = Thickness.Zero, RaycastTarget = false });
    }

    public IReadOnlyList<FriendsLeaderboardItemView> Rows { get; }
    public IReadOnlyList<FriendsLeaderboardItemView> Placeholders { get; }
    public FriendsLeaderboardItemView PinnedRow { get; }
    public ReactiveButton AddFriendButton { get; }
    public UiText AddFriendText { get; }
    public string Title { get => _title.Text; set => _title.Text = value; }
    public string NoInternetText { get => _noInternetText.Text; set => _noInternetText.Text = value; }
    public string NoFriendsText { get => _noFriendsText.Text; set => _noFriendsText.Text = value; }
    public bool IsNoInternetShown => _noInternet.Active;
    public bool AreNoFriendsShown => _noFriends.Active;
    public bool IsListShown => _list.Active;

    /// <summary>Puts a row at a place of the list, counted from 1.</summary>
    public static void Place(FriendsLeaderboardItemView row, int place) => row.Position = PositionOf(place);

    public static Vector2 PositionOf(int place) => new(0f, (place - 1) * (FriendsLeaderboardItemView.Height + Gap));

    public void ShowNoInternet(bool show)
    {
        _noInternet.Active = show;
        _list.Active = !show;
        PinnedRow.Active = !show;
    }

    public void ShowNoFriends(bool show, int playerPlace)
    {
        _noFriends.Active = show;
        for (var i = 0; i < Placeholders.Count; i++)
        {
            Placeholders[i].Active = show;
            Place(Placeholders[i], playerPlace + 1 + i);
        }
    }
}

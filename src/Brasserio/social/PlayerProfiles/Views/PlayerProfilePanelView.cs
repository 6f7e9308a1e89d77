using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Customization.Views;
using Brasserio.Features.Friends;
using Brasserio.Features.Friends.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Views;
using R3;

namespace Brasserio.Features.PlayerProfiles.Views;

/// <summary>
/// Another player's profile over the social hub: the portrait and name on the left with the rating they get most and
/// their walking figure under them; on the right their customer points and stars by tier, the player's own rating of them, and add or remove as friend.
/// </summary>
public sealed class PlayerProfilePanelView : PanelView
{
    public static readonly Vector2 Size = new(900f, 600f);
    private const float Left = 320f;
    private const float PortraitSide = 200f;
    private const float NameHeight = 48f;

    private readonly UiText _name;
    private readonly UiImage _rating;
    private readonly UiText _pointsTitle;
    private readonly UiText _points;
    private readonly UiText _starsTitle;
    private readonly UiText _rateTitle;
    private readonly Dictionary<StarsTier, StarsItemView> _stars = new(EnumEquality<StarsTier>.Instance);

    public PlayerProfilePanelView(PanelCanvas canvas, AvatarSkeletonData portrait, SkeletonData actors, StarsConfig stars, PlayerRatingConfig ratings, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "PlayerProfilePanel", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        var left = content.Add(new UiNode("Left") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(Left, Size.Y - 2 * Theme.PanelPadding), RaycastTarget = false });
        var disc = left.Add(new UiImage("PortraitDisc", UiSprite.Circle(Palette.Floor)) { Anchor = Anchors.TopCentre, Size = new(PortraitSide), Position = new(0f, 0f), RaycastTarget = false });
        disc.OutlineColour = Theme.PanelOutline;
        disc.OutlineThickness = Theme.OutlineThickness;
        Portrait = disc.Add(new AvatarProfileView("Portrait", portrait));
        Portrait.Stretch(new Thickness(8f, 8f, 8f, 8f));
        _rating = disc.Add(new UiImage("Rating") { Anchor = Anchors.BottomRight, Pivot = Pivots.Centre, Size = new(64f), Position = new(-24f, -24f), RaycastTarget = false });
        _name = left.Add(new UiText("Name") { FontSize = Theme.FontTitle, Colour = Theme.Text, ShrinkToFit = true, Anchor = Anchors.TopCentre, Size = new(Left, NameHeight), Position = new(0f, PortraitSide + Theme.SpacingSmall), RaycastTarget = false });
        // Between the name and the friend button the player's figure walks on a strip of floor, as it walks their restaurant.
        var stageTop = PortraitSide + NameHeight + Theme.Spacing;
        var stage = left.Add(new UiImage("Stage", UiSprite.Rounded(Palette.FloorWood, Theme.Corner))
        {
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(Left - 2 * Theme.SpacingLarge, Size.Y - 2 * Theme.PanelPadding - stageTop - Theme.ButtonHeight - Theme.Spacing),
            Position = new(0f, stageTop), RaycastTarget = false,
        });
        Figure = stage.Add(new AvatarIngameProfileView("Figure", actors, fromBehind: false, walking: true) { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(120f, 150f), Position = new(0f, -6f) });
        AddFriendParent = left.Add(new UiNode("AddFriend") { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(Left - Theme.Spacing, Theme.ButtonHeight), RaycastTarget = false });
        (AddFriendButton, AddFriendText) = SocialButton.Add(AddFriendParent, "AddFriendButton", Theme.ButtonConfirm, frames);
        RemoveFriendParent = left.Add(new UiNode("RemoveFriend") { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(Left - Theme.Spacing, Theme.ButtonHeight), RaycastTarget = false });
        (RemoveFriendButton, RemoveFriendText) = SocialButton.Add(RemoveFriendParent, "RemoveFriendButton", Theme.ButtonPrimary, frames);

        var right = content.Add(new UiNode("Right") { Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = new(width - Left - Theme.SpacingLarge, Size.Y - 2 * Theme.PanelPadding), RaycastTarget = false });
        var rightWidth = width - Left - Theme.SpacingLarge;
        _pointsTitle = right.Add(Title("PointsTitle", rightWidth, 20f));
        _points = right.Add(new UiText("Points") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(rightWidth, 48f), Position = new(0f, 60f), RaycastTarget = false });
        _starsTitle = right.Add(Title("StarsTitle", rightWidth, 130f));
        var x = -(StarsItemView.ItemSize.X + Theme.Spacing) * 1.5f;
        foreach (var tier in Enum.GetValues<StarsTier>())
        {
            var row = right.Add(new UiImage($"Stars{tier}", UiSprite.Rounded(Palette.Ink.WithAlpha(0.8f), Theme.Corner))
                { Anchor = Anchors.TopCentre, Size = StarsItemView.ItemSize + new Vector2(8f, 8f), Position = new(x, 176f), RaycastTarget = false });
            _stars[tier] = row.Add(new StarsItemView(tier, stars.GetMapFillSprite(tier)) { Anchor = Anchors.Centre });
            x += StarsItemView.ItemSize.X + Theme.Spacing;
        }
        _rateTitle = right.Add(Title("RateTitle", rightWidth, 260f));
        var rx = -(RatingButtonView.Side + Theme.SpacingLarge);
        RatingButtons = new[] { PlayerRatingType.Star, PlayerRatingType.Love, PlayerRatingType.Cool }.Select(type =>
        {
            var button = right.Add(new RatingButtonView(type, ratings.GetRatingSprite(type)) { Anchor = Anchors.TopCentre, Position = new(rx, 310f) });
            rx += RatingButtonView.Side + Theme.SpacingLarge;
            return button;
        }).ToList();
    }

    public AvatarProfileView Portrait { get; }
    public AvatarIngameProfileView Figure { get; }
    public IReadOnlyList<RatingButtonView> RatingButtons { get; }
    public ReactiveButton AddFriendButton { get; }
    public ReactiveButton RemoveFriendButton { get; }
    public UiText AddFriendText { get; }
    public UiText RemoveFriendText { get; }
    public UiNode AddFriendParent { get; }
    public UiNode RemoveFriendParent { get; }

    public string PlayerName { get => _name.Text; set => _name.Text = value; }
    public string Points { get => _points.Text; set => _points.Text = value; }
    public string PointsTitle { get => _pointsTitle.Text; set => _pointsTitle.Text = value; }
    public string StarsTitle { get => _starsTitle.Text; set => _starsTitle.Text = value; }
    public string RateTitle { get => _rateTitle.Text; set => _rateTitle.Text = value; }
    public bool ShowsRating => _rating.Active;

    public StarsItemView Stars(StarsTier tier) => _stars[tier];

    public void ShowStars(StarsTier tier, bool show, string amount)
    {
        _stars[tier].Parent!.Active = show;
        _stars[tier].AmountText = amount;
    }

    public void ShowRating(UiSprite? sprite)
    {
        _rating.Active = sprite is not null;
        if (sprite is { } shown) _rating.Sprite = shown;
    }

    private static UiText Title(string name, float width, float top) => new(name)
        { FontSize = Theme.FontButton, Colour = Theme.TextMuted, Anchor = Anchors.TopCentre, Size = new(width, 36f), Position = new(0f, top), RaycastTarget = false };
}

/*
 * Builds a friend's row once in the constructor and then only changes texts, sprites and which
 * nodes are active. The row has two click areas side by side: a clear profile button on the left,
 * which carries the portrait, name and rating, and the boost area on the right.
 * FriendsListItemController fills it through the properties and the Show methods; the view holds
 * no friend data beyond what its nodes display.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Customization.Views;

namespace Brasserio.Features.Friends.Views;

/// <summary>
/// One friend's row: the portrait, the name and the rating others give them most, the row itself opening their profile;
/// at the right end the boost button, or while the friend rests the time until they can give it again.
/// </summary>
public sealed class FriendsListItemView : UiNode
{
    public const float Height = 96f;
    private const float PortraitSize = 80f;
    /// <summary>
    /// The profile button and the name subtract this width, while the boost button and the resting
    /// panel take it as their size, so a change here moves the whole row together.
    /// </summary>
    private static readonly Vector2 BoostSize = new(230f, 64f);

    private readonly UiText _name;
    private readonly UiImage _rating;
    private readonly UiText _boostTime;
    private readonly UiNode _boostActive;
    private readonly UiNode _background;

    public FriendsListItemView(int slot, float width, AvatarSkeletonData portrait, R3.FrameProvider frames) : base($"FriendRow{slot}")
    {
        SizeDelta = new(width, Height);
        // The row and its decorations take no pointer hits, which leaves clicks to the two
        // buttons.
        RaycastTarget = false;
        _background = Add(new UiImage("Background", UiSprite.Rounded(Palette.Floor.WithAlpha(0.45f), Theme.Corner)) { RaycastTarget = false });
        _background.Stretch();
        // The sprite is clear because the button only provides the click area. Its width stops one
        // Theme.Spacing short of the boost button: it ends at width - 230 - 2 * Spacing, and the
        // boost button starts at width - 230 - Spacing.
        OpenProfileButton = Add(new ReactiveButton("OpenProfileButton", UiSprite.Rect(Palette.Clear))
        {
            Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(width - BoostSize.X - 2 * Theme.Spacing, Height),
        });
        var disc = OpenProfileButton.Add(new UiImage("PortraitDisc", UiSprite.Circle(Palette.Porcelain))
        {
            Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(PortraitSize), Position = new(Theme.Spacing, 0f), RaycastTarget = false,
        });
        disc.OutlineColour = Theme.PanelOutline;
        disc.OutlineThickness = Theme.OutlineThickness;
        Avatar = disc.Add(new AvatarProfileView("Avatar", portrait));
        // Four units are left free on each side, so the portrait gets 72 of the disc's 80 and
        // stays clear of its rim.
        Avatar.Stretch(new Thickness(4f, 4f, 4f, 4f));
        var textLeft = Theme.Spacing + PortraitSize + Theme.Spacing;
        // The width is what remains between the portrait and the rating. Starting at textLeft, the
        // name ends at width - 230 - IconSize - 3 * Spacing, exactly where the rating icon begins;
        // longer names shrink instead of running under it.
        _name = OpenProfileButton.Add(new UiText("Name")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false, ShrinkToFit = true,
            Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(width - BoostSize.X - textLeft - Theme.IconSize - 3 * Theme.Spacing, Height),
            Position = new(textLeft, 0f),
        });
        _rating = OpenProfileButton.Add(new UiImage("Rating")
        {
            Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Size = new(Theme.IconSize), Position = new(-Theme.Spacing, 0f), RaycastTarget = false,
        });
        BoostButton = Add(new ReactiveButton("BoostButton", UiSprite.Rounded(Theme.ButtonConfirm), UiSprite.Rounded(Theme.ButtonSecondary))
        {
            Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Size = BoostSize, Position = new(-Theme.Spacing, 0f),
        });
        var icon = BoostButton.Add(new UiImage("Icon", UiSprite.Picture("Boost", Palette.White))
            { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(Theme.IconSizeSmall + 4f), Position = new(Theme.SpacingSmall, 0f), RaycastTarget = false });
        // The left padding adds up the gap before the icon, the icon's own width of IconSizeSmall
        // + 4 and a second gap, so the text starts clear of the icon. Change it together with the
        // icon's size.
        BoostLabel = BoostButton.Add(new UiText("Label")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextOnButton, RaycastTarget = false, ShrinkToFit = true,
            FillParent = new Thickness(2 * Theme.SpacingSmall + Theme.IconSizeSmall + 4f, 0f, Theme.SpacingSmall, 0f),
        });
        _ = new ButtonView(BoostButton, BoostButton, frames, new ButtonViewStyle { Texts = [BoostLabel], Images = [icon] });
        // Shares the boost button's anchor, size and position, so swapping the two in
        // ShowBoostActive moves nothing else in the row.
        _boostActive = Add(new UiImage("BoostActive", UiSprite.Rounded(Palette.Ink.WithAlpha(0.75f), Theme.Corner))
        {
            Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Size = BoostSize, Position = new(-Theme.Spacing, 0f), RaycastTarget = false,
        });
        _boostTime = _boostActive.Add(new UiText("BoostTime")
        {
            FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = Engine.Text.RichLabelRenderer.Instance, RaycastTarget = false,
            FillParent = Thickness.Zero,
        });
    }

    public ReactiveButton OpenProfileButton { get; }
    public ReactiveButton BoostButton { get; }
    public UiText BoostLabel { get; }
    public AvatarProfileView Avatar { get; }

    public string PlayerName { get => _name.Text; set => _name.Text = value; }
    public string BoostTime { get => _boostTime.Text; set => _boostTime.Text = value; }
    public bool ShowsBoostActive => _boostActive.Active;
    public bool ShowsBackground => _background.Active;
    public bool ShowsRating => _rating.Active;
    public UiSprite? RatingSprite => _rating.Sprite;

    public void ShowBackground(bool show) => _background.Active = show;

    public void ShowRating(UiSprite? sprite)
    {
        // Null only hides the icon: the last sprite stays in place, so RatingSprite can still
        // return it. Check ShowsRating to learn whether a rating is displayed.
        _rating.Active = sprite is not null;
        if (sprite is { } shown) _rating.Sprite = shown;
    }

    /// <summary>While the friend rests: the time left instead of the button.</summary>
    public void ShowBoostActive(bool active)
    {
        _boostActive.Active = active;
        BoostButton.Active = !active;
        // The hidden button is also made non-interactable, and both flags come back together once
        // the rest is over.
        BoostButton.Interactable = !active;
    }
}

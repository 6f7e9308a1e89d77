/*
 * Builds one leaderboard row from left to right: badge, portrait, name, rating and points, over a
 * button that covers the full row. It serves the ranked rows and the pinned one alike, and the
 * controllers fill it through its properties. Where the row stands in the list is decided outside,
 * by FriendsLeaderboardView.Place.
 */
using Brasserio.Engine;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Customization.Views;

namespace Brasserio.Features.Leaderboard.Views;

/// <summary>One place on the leaderboard: the rank on its badge, the portrait, the name with the rating, the customer points.</summary>
public sealed class FriendsLeaderboardItemView : UiNode
{
    public const float Height = 88f;
    private const float BadgeSize = 60f;

    private readonly UiNode _background;
    private readonly UiImage _badge;
    private readonly UiText _rank;
    private readonly UiText _name;
    private readonly UiText _points;
    private readonly UiImage _rating;

    /// <summary>
    /// The name given here is the node's own; the player's name is set later through PlayerName.
    /// </summary>
    public FriendsLeaderboardItemView(string name, float width, AvatarSkeletonData portrait) : base(name)
    {
        SizeDelta = new(width, Height);
        RaycastTarget = false;
        _background = Add(new UiImage("Background", UiSprite.Rounded(Palette.Floor.WithAlpha(0.45f), Theme.Corner)) { RaycastTarget = false });
        _background.Stretch();
        // Covers the whole row with a clear sprite. The badge, texts and icon above it take no
        // pointer hits, so a click on them still counts as one on the row.
        OpenProfileButton = Add(new ReactiveButton("OpenProfileButton", UiSprite.Rect(Palette.Clear)));
        OpenProfileButton.Stretch();
        // White is only the starting colour; BannerColour replaces it by rank.
        _badge = Add(new UiImage("Badge", UiSprite.Circle(Palette.White))
            { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(BadgeSize), Position = new(Theme.Spacing, 0f), RaycastTarget = false });
        _rank = _badge.Add(new UiText("Rank") { FontSize = Theme.FontButton, Colour = Palette.Ink, FillParent = Thickness.Zero, RaycastTarget = false });
        var disc = Add(new UiImage("PortraitDisc", UiSprite.Circle(Palette.Porcelain))
            { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(72f), Position = new(2 * Theme.Spacing + BadgeSize, 0f), RaycastTarget = false });
        Avatar = disc.Add(new AvatarProfileView("Avatar", portrait));
        Avatar.Stretch(new Thickness(4f, 4f, 4f, 4f));
        // Adds up the parts before the name: the badge's 60, the portrait's 72 and the three gaps
        // around them. Resizing the disc means changing the 72 here too.
        var left = 3 * Theme.Spacing + BadgeSize + 72f;
        // Ends 260 from the right edge. The rating's right side sits at 220, so 40 units are kept
        // for the icon between name and points, and a long name shrinks to fit.
        _name = Add(new UiText("Name")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, ShrinkToFit = true, RaycastTarget = false,
            Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Size = new(width - left - 260f, Height), Position = new(left, 0f),
        });
        // Hidden until a rating is given: an empty place has none to show.
        _rating = Add(new UiImage("Rating") { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Size = new(Theme.IconSize), Position = new(-220f, 0f), RaycastTarget = false, Active = false });
        _points = Add(new UiText("Points")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleRight, RaycastTarget = false,
            Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Size = new(200f, Height), Position = new(-Theme.Spacing, 0f),
        });
    }

    public ReactiveButton OpenProfileButton { get; }
    public AvatarProfileView Avatar { get; }
    /// <summary>
    /// Takes finished text, not a number: the controllers format the rank first.
    /// </summary>
    public string Rank { get => _rank.Text; set => _rank.Text = value; }
    public string PlayerName { get => _name.Text; set => _name.Text = value; }
    public string Points { get => _points.Text; set => _points.Text = value; }
    public bool ShowsBackground => _background.Active;
    public bool ShowsRating => _rating.Active;
    public Rgba BannerColour { get => _badge.Colour; set => _badge.Colour = value; }

    public void ShowBackground(bool show) => _background.Active = show;

    public void ShowRating(UiSprite? sprite)
    {
        // Null hides the icon and leaves the previous sprite untouched; a later sprite replaces it
        // and shows the icon again.
        _rating.Active = sprite is not null;
        if (sprite is { } shown) _rating.Sprite = shown;
    }
}

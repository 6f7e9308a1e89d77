/*
 * Builds the whole panel once, in the constructor, from fixed sizes stacked top to bottom;
 * afterwards only texts, markers and scroll positions change through the public members.
 * Everything except the go button sits in a vertical scroll, and the milestone strip is a second,
 * horizontal scroll inside it. The strip starts empty: callers put markers in StripParent and hand
 * them to RegisterMarker, and only then can ScrollStripTo find one by its id and tween the strip
 * to it. BoostTile makes each boost tile and returns it with the nodes that mark it as locked.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Cards;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// The event's front page: its name and time left, the cash it earned, the strip of milestone rewards, the legendary
/// card the milestones give, the three boost items of the event, and the way in.
/// </summary>
public sealed class EventOverviewPanelView : PanelView
{
    public static readonly Vector2 Size = new(1040, 660);
    public const float StripHeight = 176f;

    /// <summary>Dark, so the title's word in the legendary colour (a light yellow) reads on it.</summary>
    public static readonly Rgba LegendaryCardFill = Palette.LegendaryDeep;

    /// <summary>
    /// These heights feed both the nodes and the offsets of the rows below them, so a change here
    /// moves everything underneath along.
    /// </summary>
    private const float BannerHeight = 40f;
    private const float ColumnsHeight = 228f;
    private const float BoostTileSize = 84f;
    /// <summary>
    /// Static initialisers run in textual order: Size must stay above InnerWidth, and StripTop
    /// above ColumnsTop, or the later ones would be computed from zero.
    /// </summary>
    private static readonly float InnerWidth = Size.X - 2 * Theme.PanelPadding;
    private static readonly float StripTop = MessagePanelLayout.TitleHeight + Theme.SpacingSmall + BannerHeight + Theme.SpacingSmall;
    /// <summary>
    /// Each row starts where the one above ends plus a gap, so the columns begin 176 plus
    /// Theme.Spacing below the strip's top.
    /// </summary>
    private static readonly float ColumnsTop = StripTop + StripHeight + Theme.Spacing;

    /// <summary>
    /// Holds the nodes rather than their positions, so a marker moved after it was registered is
    /// still found at its present place.
    /// </summary>
    private readonly Dictionary<int, UiNode> _markers = new();
    private readonly UiText _title;
    private readonly UiText _timer;
    private readonly UiText _banner;
    private readonly UiText _lifetimeProfits;
    private readonly UiText _legendaryTitle;
    private readonly UiText _legendaryDescription;
    private readonly UiText _permanentReward;
    private readonly UiText _modifiersTitle;
    private readonly UiText _boostHint;
    private readonly UiText _shopLabel;
    private readonly UiText _goLabel;
    private readonly TweenEngine _tweens;
    /// <summary>
    /// The latest strip scroll, kept so that the next one can stop it; null until the first scroll.
    /// </summary>
    private Tween? _stripTween;

    public EventOverviewPanelView(PanelCanvas canvas, FrameProvider frames) : base(MessagePanelLayout.Frame(canvas, nameof(EventOverviewPanelView), Size, withCloseButton: true))
    {
        _tweens = canvas.Tweens;
        var content = BasicPanelView.Content;
        // The bottom inset keeps a band of one button height plus a gap free for the go button,
        // which does not scroll.
        MainScroll = content.Add(new UiScrollView("MainScroll") { FillParent = new Thickness(0f, 0f, 0f, Theme.ButtonHeight + Theme.Spacing), Inertia = false });
        var main = MainScroll.Content;
        // The content height is set by hand and ends at the columns' lower edge; a row added below
        // them needs this sum to grow as well.
        main.Size = new(InnerWidth, ColumnsTop + ColumnsHeight);

        _title = main.Add(new UiText("Title")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopLeft, Size = new(InnerWidth, MessagePanelLayout.TitleHeight), RaycastTarget = false });
        // The pivot is the middle of the left edge, so half the title height centres the button on
        // the title line. Its letter is no raycast target, which leaves the press to the button
        // itself.
        InfoButton = main.Add(new ReactiveButton("InfoButton", UiSprite.Circle(Palette.InkMuted))
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.MiddleLeft, Size = new(Theme.IconSizeSmall), Position = new(0f, MessagePanelLayout.TitleHeight / 2f),
            Children = { new UiText("i", "i") { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, FillParent = Thickness.Zero, RaycastTarget = false } },
        });
        // Shifted left by the close button's width and a gap, because the frame's close button
        // takes the top right corner.
        var timerPill = main.Add(new UiImage("Timer", UiSprite.Rounded(Palette.Ink, 18f))
            { Anchor = Anchors.TopRight, Pivot = Pivots.MiddleRight, Size = new(236f, 36f), Position = new(-(Theme.CloseButtonSize + Theme.Spacing), MessagePanelLayout.TitleHeight / 2f), RaycastTarget = false });
        _timer = timerPill.Add(new UiText("TimerText") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, FillParent = Thickness.Zero, RaycastTarget = false });

        var banner = main.Add(new UiImage("Banner", UiSprite.Rounded(Palette.Accent, Theme.CornerSmall))
            { Anchor = Anchors.TopLeft, Size = new(InnerWidth, BannerHeight), Position = new(0f, MessagePanelLayout.TitleHeight + Theme.SpacingSmall), RaycastTarget = false });
        // The two banner texts split the bar at InnerWidth / 2: this one is inset from the right
        // by half, the profits from the left by half, so they cannot run into each other's box.
        _banner = banner.Add(new UiText("MilestoneRewards")
            { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleLeft, FillParent = new Thickness(Theme.Spacing, 0f, InnerWidth / 2f, 0f), RaycastTarget = false });
        _lifetimeProfits = banner.Add(new UiText("LifetimeProfits")
        {
            FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, Alignment = TextAnchor.MiddleRight,
            FillParent = new Thickness(InnerWidth / 2f, 0f, Theme.Spacing, 0f), RaycastTarget = false,
        });

        Strip = main.Add(new UiScrollView("Strip")
        {
            Horizontal = true, Vertical = false, Anchor = Anchors.TopLeft, Size = new(InnerWidth, StripHeight), Position = new(0f, StripTop),
            Background = Palette.Floor,
        });
        // Markers belong in this node, since ScrollStripTo takes a marker's X directly as the
        // distance to scroll.
        StripParent = Strip.Content;

        // The legendary card on the left, the event's boosts on the right.
        var cardColumn = main.Add(new UiImage("LegendaryCard", UiSprite.Rounded(LegendaryCardFill, Theme.Corner))
            { Anchor = Anchors.TopLeft, Size = new(InnerWidth / 2f - Theme.SpacingSmall, ColumnsHeight), Position = new(0f, ColumnsTop), RaycastTarget = false });
        // The card is drawn a tenth larger than its base width and default height; the text column
        // beside it is derived from this size.
        var cardSize = new Vector2(CardView.BaseWidth * 1.1f, CardView.DefaultSize.Y * 1.1f);
        CardView = cardColumn.Add(new CardView("Card", cardSize) { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.Spacing, 0f) });
        // A gap, the card, and another gap lie left of the texts.
        var textLeft = Theme.Spacing * 2 + cardSize.X;
        // What is left of the column after the card side and a right margin; a larger card
        // therefore narrows all three texts.
        var textWidth = InnerWidth / 2f - Theme.SpacingSmall - textLeft - Theme.Spacing;
        _legendaryTitle = cardColumn.Add(new UiText("LegendaryTitle")
        {
            FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.UpperLeft,
            Anchor = Anchors.TopLeft, Size = new(textWidth, 52f), Position = new(textLeft, Theme.Spacing), RaycastTarget = false,
        });
        // Starts 56 below the title's top, which leaves 4 under the title's 52 high box.
        _legendaryDescription = cardColumn.Add(new UiText("LegendaryDescription")
        {
            FontSize = Theme.FontSmall, Colour = Palette.TextOnDarkMuted, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.UpperLeft,
            Anchor = Anchors.TopLeft, Size = new(textWidth, 92f), Position = new(textLeft, Theme.Spacing + 56f), RaycastTarget = false,
        });
        _permanentReward = cardColumn.Add(new UiText("PermanentReward")
        {
            FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.LowerLeft,
            Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft, Size = new(textWidth, 52f), Position = new(textLeft, -Theme.Spacing), RaycastTarget = false,
        });

        // The left column ends SpacingSmall before the middle and this one starts SpacingSmall
        // after it, so the gap is twice that and the right edge lands exactly on InnerWidth.
        var boostColumn = main.Add(new UiImage("EventModifiers", UiSprite.Rounded(Palette.Floor, Theme.Corner))
        {
            Anchor = Anchors.TopLeft, Size = new(InnerWidth / 2f - Theme.SpacingSmall, ColumnsHeight), Position = new(InnerWidth / 2f + Theme.SpacingSmall, ColumnsTop),
            RaycastTarget = false,
        });
        var columnWidth = InnerWidth / 2f - Theme.SpacingSmall;
        _modifiersTitle = boostColumn.Add(new UiText("ModifiersTitle")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(columnWidth, 32f), Position = new(0f, Theme.SpacingSmall), RaycastTarget = false });
        // Slots count from the centre, so -1, 0 and 1 stand left, middle and right. Only the first
        // brings a picture; the null ones get an icon chosen in BoostTile.
        GameItemTypeItems =
        [
            BoostTile(boostColumn, GameItemType.CardGainBoost, UiSprite.Picture("Boost", Palette.LegendaryLight), -1),
            BoostTile(boostColumn, GameItemType.IdleTime, null, 0),
            BoostTile(boostColumn, GameItemType.IncomeBoost, null, 1),
        ];
        // The width is the column less the shop button's 150 and both side margins, so the hint
        // ends exactly where the button begins. Change the 150 in both places together.
        _boostHint = boostColumn.Add(new UiText("BoostHint")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft,
            Size = new(columnWidth - 150f - 2 * Theme.Spacing, 56f), Position = new(Theme.Spacing, -Theme.SpacingSmall), Alignment = TextAnchor.MiddleLeft, RaycastTarget = false,
        });
        // The label is assigned inside the child list, so ShopButtonText has its node as soon as
        // the button is built.
        ShopButton = boostColumn.Add(new ReactiveButton("ShopButton", UiSprite.Rounded(Theme.ButtonPremium))
        {
            Anchor = Anchors.BottomRight, Pivot = Pivots.BottomRight, Size = new(150f, 48f), Position = new(-Theme.Spacing, -Theme.Spacing),
            Children = { (_shopLabel = new UiText("Label") { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, FillParent = Thickness.Zero, RaycastTarget = false }) },
        });

        // Added to the panel's content and not to the scroll's, so it stays in view however far
        // the main scroll has moved.
        ReactiveButton go;
        (go, _goLabel) = PanelFooterButton.Add(content, frames, "GoButton", Theme.ButtonConfirm, 0);
        go.Position = Vector2.Zero;
        GoButton = go;
    }

    /// <summary>How long the scrolls to the top and to the next milestone take.</summary>
    public float ScrollAnimationDuration { get; set; } = 0.4f;

    public UiScrollView MainScroll { get; }
    public UiScrollView Strip { get; }
    public UiNode StripParent { get; }
    public CardView CardView { get; }
    public ReactiveButton InfoButton { get; }
    public ReactiveButton ShopButton { get; }
    public IButton GoButton { get; }
    /// <summary>
    /// The cast holds because the constructor stores a ReactiveButton, which is a node; GoButton
    /// has no setter that could bring in another kind of button.
    /// </summary>
    public UiNode GoButtonNode => (UiNode)GoButton;
    public IReadOnlyList<GameItemTypeItem> GameItemTypeItems { get; }

    /// <summary>Where the last scroll of the strip was headed, in the strip content's units (0 is the left edge).</summary>
    public float StripScrollTarget { get; private set; }

    /// <summary>
    /// The text properties read and write the nodes directly and keep no copy, so a getter returns
    /// what its node holds.
    /// </summary>
    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string TimerText { get => _timer.Text; set => _timer.Text = value; }
    public string BannerText { get => _banner.Text; set => _banner.Text = value; }
    public string LifetimeProfitsText { get => _lifetimeProfits.Text; set => _lifetimeProfits.Text = value; }
    public string LegendaryTitleText { get => _legendaryTitle.Text; set => _legendaryTitle.Text = value; }
    public string LegendaryDescriptionText { get => _legendaryDescription.Text; set => _legendaryDescription.Text = value; }
    public string PermanentRewardText { get => _permanentReward.Text; set => _permanentReward.Text = value; }
    public string ModifiersTitleText { get => _modifiersTitle.Text; set => _modifiersTitle.Text = value; }
    public string BoostHintText { get => _boostHint.Text; set => _boostHint.Text = value; }
    public string ShopButtonText { get => _shopLabel.Text; set => _shopLabel.Text = value; }
    public string GoButtonText { get => _goLabel.Text; set => _goLabel.Text = value; }

    /// <summary>A marker's place, by milestone id; a later one of the same id replaces it.</summary>
    public void RegisterMarker(int milestoneId, UiNode marker) => _markers[milestoneId] = marker;

    /// <summary>
    /// Jumps in a single step; no tween runs and ScrollAnimationDuration plays no part.
    /// </summary>
    public void ScrollMainToTop() => MainScroll.ContentPosition = Vector2.Zero;

    /// <summary>Brings the marker of the milestone to the strip's left edge; id 0 is the left edge, an id without a marker leaves the strip as it is.</summary>
    public void ScrollStripTo(int milestoneId)
    {
        // The lookup comes before the test for 0, so id 0 needs a registered marker too, although
        // its position is then ignored. On a miss, a running scroll and its target stay untouched.
        if (!_markers.TryGetValue(milestoneId, out var marker)) return;
        // Set before the tween starts, so a reader learns the destination at once and not only
        // when the strip arrives.
        StripScrollTarget = milestoneId == 0 ? 0f : marker.Position.X;
        // Two live tweens would both write the content position, each pulling towards its own
        // target.
        _stripTween?.Kill();
        // Content moves left as the strip scrolls right, hence the sign flips: a marker at X 300
        // ends with a content position of -300. The start is read from the strip, so a scroll that
        // interrupts another goes on from where that one stopped.
        _stripTween = _tweens.To(() => -Strip.ContentPosition.X, x => Strip.ContentPosition = new(-x, 0f), StripScrollTarget, ScrollAnimationDuration)
            .SetEase(Ease.OutQuad).SetLink(Strip);
    }

    private static GameItemTypeItem BoostTile(UiNode column, GameItemType type, UiSprite? picture, int slot)
    {
        // The offset is one tile plus a gap per slot: slot -1 lies 84 + SpacingLarge left of the
        // centre, and slot 0 on it.
        var tile = column.Add(new UiImage(type + "Tile", UiSprite.Rounded(Palette.Panel, Theme.Corner))
        {
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(BoostTileSize), Position = new(slot * (BoostTileSize + Theme.SpacingLarge), 44f),
            OutlineColour = Palette.StarGold, OutlineThickness = Theme.OutlineThickness, RaycastTarget = false,
        });
        // Without a picture, IdleTime gets the clock and any other type falls to the profits icon,
        // so a new type needs its own picture or case here.
        if (picture is { } sprite)
            tile.Add(new UiImage("Picture", sprite) { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(BoostTileSize * 0.7f), RaycastTarget = false });
        else
            tile.Add(new UiInlineIcon("Icon", type == GameItemType.IdleTime ? "Clock" : "Profits_Up1") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(BoostTileSize * 0.6f), RaycastTarget = false });
        // Not held: the tile greys over with a padlock.
        var veil = tile.Add(new UiImage("Locked", UiSprite.Rounded(Palette.Shadow.WithAlpha(0.55f), Theme.Corner)) { FillParent = Thickness.Zero, RaycastTarget = false });
        // A sibling of the veil, added after it, and not its child: hiding the veil alone would
        // leave the padlock showing.
        var padlock = tile.Add(new UiInlineIcon("Padlock", "Padlock")
            { Anchor = Anchors.BottomRight, Pivot = Pivots.Centre, Size = new(Theme.IconSizeSmall), Position = new(-6f, -6f), RaycastTarget = false });
        // Both nodes go back to the caller, which has to switch them together; nothing here hides
        // them for a held item.
        return new GameItemTypeItem(type, [veil, padlock]);
    }

    /// <summary>An item type of the event and what is shown while the player does not hold that item.</summary>
    public sealed record GameItemTypeItem(GameItemType GameItemType, IReadOnlyList<UiNode> LockedObjects);
}

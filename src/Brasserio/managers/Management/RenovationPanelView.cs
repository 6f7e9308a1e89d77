/*
 * Builds the renovation panel's nodes in the constructor and offers them to the controller as text
 * properties, visibility flags and tier setters. From top to bottom stand the title, the sub text,
 * two tier columns with an arrow between them, the duration, the prompt, a row of gain boxes and
 * the action button. Each column holds a badge for every tier on the same spot, and SetCurrentTier
 * and SetNextTier leave one of them active. Changing the visibility of the rooms or tables box
 * also resizes the gains row, so that it stays centred.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using Brasserio.Features.Tiers;

namespace Brasserio.Features.Management;

/// <summary>
/// Asks before a renovation starts: the tier now and the one after it, how long it takes, what it brings (a higher
/// profit, new rooms and, for the first tiers, more tables) and the button that starts it.
/// </summary>
public sealed class RenovationPanelView : PanelView
{
    /// <summary>
    /// The content width and the quarter offsets of the tier columns are worked out from this size,
    /// while the vertical offsets are fixed sums; a lower panel needs those checked by hand.
    /// </summary>
    public static readonly Vector2 Size = new(760, 560);
    private const float TierBadge = 88f;
    private const float GainWidth = 200f;

    // One colour per tier for the badges: bronze, silver, gold, diamond, and the last tier.
    private static readonly Rgba[] TierColours = [Palette.FurnitureLight, Palette.Steel, Palette.Warning, Palette.WindowGlass, Palette.Gems];

    private readonly UiText _renovateTitle;
    private readonly UiText _renovateText;
    private readonly UiText _renovationTimeText;
    private readonly UiText _subText;
    private readonly UiText _promptText;
    private readonly UiText _roomsText;
    private readonly UiText _tablesText;
    private readonly UiText _profitText;
    private readonly UiText _currentText;
    private readonly UiText _nextText;
    private readonly RenovationTierStars[] _currentTierStars;
    private readonly RenovationTierStars[] _nextTierStars;
    private readonly UiNode _moreTablesContainer;
    private readonly UiNode _newRoomsContainer;
    private readonly UiNode _gains;

    public RenovationPanelView(PanelCanvas canvas) : base(new AnimatedPanelView(canvas, "RenovationPanel", Size,
        new ScaleFadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.85f, 1f, Ease.OutBack, 0.25f),
        new ScaleFadePanelAnimationConfig(1f, 0f, Ease.InQuad, 1f, 0.9f, Ease.InQuad, 0.15f)))
    {
        var content = BasicPanelView.Content;
        // The width left between the paddings on both sides; the full-width texts use it, and the
        // tier columns stand a quarter of it left and right of the centre.
        var width = Size.X - 2 * Theme.PanelPadding;
        _renovateTitle = content.Add(new UiText("RenovateTitle") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width, MessagePanelLayout.TitleHeight) });
        _subText = content.Add(new UiText("Sub")
            { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Size = new(width, 44f), Position = new(0f, MessagePanelLayout.TitleHeight) });

        // The sub text starts at TitleHeight and is 44 high, so 52 leaves a gap of 8 above the
        // tier columns.
        var tiersY = MessagePanelLayout.TitleHeight + 52f;
        (_currentText, _currentTierStars) = TierColumn(content, "Current", new(-width / 4f, tiersY));
        (_nextText, _nextTierStars) = TierColumn(content, "Next", new(width / 4f, tiersY));
        // The offset of 30 and the height of TierBadge are the same as the badges', so the arrow
        // lines up with them.
        content.Add(new UiText("Arrow", ">") { FontSize = Theme.FontHeader, Colour = Theme.TextMuted, Anchor = Anchors.TopCentre, Size = new(80f, TierBadge), Position = new(0f, tiersY + 30f) });
        _renovationTimeText = content.Add(new UiText("RenovationTime")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.TopCentre, Size = new(width, 32f), Position = new(0f, tiersY + TierBadge + 40f) });

        // The duration runs from tiersY + 128 to tiersY + 160 (88 + 40, then 32 high); the prompt
        // starts at tiersY + 172, which leaves 12 between them.
        var gainsY = tiersY + TierBadge + 84f;
        _promptText = content.Add(new UiText("Prompt") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Anchor = Anchors.TopCentre, Size = new(width, 28f), Position = new(0f, gainsY) });
        // The starting width fits three boxes and the two gaps between them; CentreGains replaces
        // it as soon as a box's visibility is set. The top centre pivot lets the row shrink evenly
        // to both sides.
        var gains = _gains = content.Add(new UiLayoutGroup("Gains", LayoutAxis.Horizontal)
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(3 * GainWidth + 2 * Theme.SpacingLarge, 40f), Position = new(0f, gainsY + 32f), Spacing = Theme.SpacingLarge });
        _profitText = Gain(gains, "Profit");
        _roomsText = Gain(gains, "Rooms");
        // Gain returns the text inside the box, so its parent is the box itself. Hiding the box
        // takes its background away with the text and frees its place in the row.
        _newRoomsContainer = _roomsText.Parent!;
        _moreTablesContainer = gains.Add(new UiImage("MoreTablesContainer", UiSprite.Rounded(Palette.Floor, Theme.CornerSmall)) { RaycastTarget = false, Size = new(GainWidth, 40f) });
        _tablesText = _moreTablesContainer.Add(new UiText("Tables") { FontSize = Theme.FontBody, Colour = Theme.Text, FillParent = Thickness.Zero });
        _renovateText = content.Add(new UiText("Renovate") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero });
        ActionButton = content.Add(new ReactiveButton("ActionButton", UiSprite.Rounded(Theme.ButtonConfirm), UiSprite.Rounded(Theme.ButtonSecondary))
            { Anchor = Anchors.BottomCentre, Size = new(Theme.ButtonMinWidth + 2 * Theme.SpacingLarge, Theme.ButtonHeight) });
        // The label was first added to the content, before the button existed. Moving it under the
        // button makes FillParent refer to the button's area, so the label covers the button and
        // goes where it goes.
        _renovateText.SetParent(ActionButton);
    }

    public ReactiveButton ActionButton { get; }

    public string RenovateTitle => _renovateTitle.Text;
    public string RenovationTimeText { set => _renovationTimeText.Text = value; get => _renovationTimeText.Text; }
    public string SubText { set => _subText.Text = value; get => _subText.Text; }
    public string PromptText { set => _promptText.Text = value; get => _promptText.Text; }
    public string RoomsText { set => _roomsText.Text = value; get => _roomsText.Text; }
    public string TablesText { set => _tablesText.Text = value; get => _tablesText.Text; }
    public string ProfitText { set => _profitText.Text = value; get => _profitText.Text; }
    public string CurrentText { set => _currentText.Text = value; get => _currentText.Text; }
    public string NextText { set => _nextText.Text = value; get => _nextText.Text; }
    public bool IsMoreTablesContainerVisible
    {
        set
        {
            // Active must be set before CentreGains runs, because CentreGains counts the active
            // boxes; the other way round the row would keep the width for the previous count.
            _moreTablesContainer.Active = value;
            CentreGains();
        }
        get => _moreTablesContainer.Active;
    }

    public bool IsNewRoomsContainerVisible
    {
        set
        {
            // The same order holds here: first the box's state, then the width that depends on it.
            _newRoomsContainer.Active = value;
            CentreGains();
        }
        get => _newRoomsContainer.Active;
    }
    public IReadOnlyList<RenovationTierStars> CurrentTierStars => _currentTierStars;
    public IReadOnlyList<RenovationTierStars> NextTierStars => _nextTierStars;

    /// <summary>Writes the panel's title and its button's label.</summary>
    public string Renovate
    {
        set
        {
            _renovateTitle.Text = value;
            _renovateText.Text = value;
        }
    }

    public void SetCurrentTier(RestaurantTier tier) => Show(_currentTierStars, tier);
    public void SetNextTier(RestaurantTier tier) => Show(_nextTierStars, tier);

    /// <summary>
    /// Walks through all the badges and sets each one, so the badge of the previous tier is
    /// switched off in the same pass. A tier without a badge would leave the column empty.
    /// </summary>
    private static void Show(RenovationTierStars[] stars, RestaurantTier tier)
    {
        foreach (var star in stars) star.Active = star.Tier == tier;
    }

    private static (UiText Label, RenovationTierStars[] Stars) TierColumn(UiNode content, string name, Vector2 position)
    {
        var label = content.Add(new UiText(name + "Label") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Anchor = Anchors.TopCentre, Size = new(200f, 26f), Position = position });
        // Makes one badge per tier, all at the same position. They cover one another until Show
        // has picked one, so SetCurrentTier and SetNextTier have to be called before the columns
        // read properly.
        var stars = Enum.GetValues<RestaurantTier>().Select(tier =>
        {
            // The tier's numeric value is the index into TierColours, which has five entries, so
            // the values must lie in 0 to 4. A sixth tier with the value 5 would throw here until
            // a colour is added.
            var badge = content.Add(new UiImage(name + "Tier" + (int)tier, UiSprite.Circle(TierColours[(int)tier]))
            {
                // The label above is 26 high, so moving the badge down by 30 leaves a gap of 4.
                RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(TierBadge), Position = position with { Y = position.Y + 30f },
                OutlineColour = Palette.Ink, OutlineThickness = Theme.OutlineThickness,
            });
            // Tiers count from 0 in the code and from 1 on the badge: the value 0 reads 1 and the
            // value 4 reads 5. The invariant culture keeps the number the same in every language
            // setting.
            badge.Add(new UiText("Number", ((int)tier + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)) { FontSize = Theme.FontHeader, Colour = Palette.Ink, FillParent = Thickness.Zero });
            return new RenovationTierStars(tier, badge);
        }).ToArray();
        return (label, stars);
    }

    // The row is as wide as the gains it shows, so that one or two of them stand in the middle.
    private void CentreGains()
    {
        var shown = _gains.Children.Count(child => child.Active);
        // Three boxes give 600 plus two spacings, two give 400 plus one, and one gives 200.
        // Math.Max keeps the gap count at 0 when nothing is shown, where shown - 1 would be -1 and
        // the width negative.
        _gains.Size = _gains.Size with { X = shown * GainWidth + Math.Max(0, shown - 1) * Theme.SpacingLarge };
    }

    /// <summary>
    /// Adds a box to the row and returns the text inside it, so a caller that needs the box has to
    /// go through the text's parent.
    /// </summary>
    private static UiText Gain(UiNode gains, string name)
    {
        var box = gains.Add(new UiImage(name + "Container", UiSprite.Rounded(Palette.Floor, Theme.CornerSmall)) { RaycastTarget = false, Size = new(GainWidth, 40f) });
        return box.Add(new UiText(name) { FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, FillParent = Thickness.Zero });
    }
}

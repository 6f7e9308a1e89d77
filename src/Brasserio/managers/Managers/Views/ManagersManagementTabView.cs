/*
 * Builds the node tree of the managers tab once, in the constructor, and then only changes texts
 * and visibility through properties and Show methods. Three full-size parents lie over each other:
 * a locked message, a message for having no managers, and the real content with the card row, the
 * large card and the details panel. The view holds no game state and subscribes to nothing; a
 * controller sets the texts, binds the cards and buttons, and decides which parent is visible.
 * After cards are shown or hidden, FitRow has to run so that the scroll width matches them.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.RewardTooltips;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// The managers tab of an area's management panel: the row of recruited managers, the selected one's card, name,
/// level and abilities, and the button that assigns it to the area or takes it away; or a message while locked or empty.
/// </summary>
public sealed class ManagersManagementTabView : UiNode
{
    public static readonly Vector2 DefaultSize = new(740f, 560f);
    private static readonly Vector2 LargeCardSize = new(190f, 250f);

    private readonly UiText _managerNameText;
    private readonly UiText _rarityAndLevelText;
    private readonly UiText _activeAbilityText;
    private readonly UiText _unlockDescriptionText;
    private readonly UiText _chainsDescriptionText;
    private readonly UiText _assignButtonText;
    private readonly UiNode _lockedParent;
    private readonly UiNode _noManagersParent;
    private readonly UiNode _unlockedParent;
    private readonly UiScrollView _row;

    public ManagersManagementTabView(SkeletonData skeleton, Vector2? size = null) : base(nameof(ManagersManagementTabView))
    {
        // Size is set before anything else because the row and the details panel take their widths
        // from it right here. A later change of Size does not resize the details panel or its
        // texts.
        Size = size ?? DefaultSize;
        _lockedParent = Add(new UiNode("Locked") { FillParent = Thickness.Zero });
        _unlockDescriptionText = _lockedParent.Add(new UiText("UnlockDescription") { FontSize = Theme.FontButton, Colour = Theme.TextMuted, FillParent = Thickness.Zero });
        _noManagersParent = Add(new UiNode("NoManagers") { FillParent = Thickness.Zero });
        _chainsDescriptionText = _noManagersParent.Add(new UiText("ChainsDescription") { FontSize = Theme.FontButton, Colour = Theme.TextMuted, FillParent = Thickness.Zero });
        _unlockedParent = Add(new UiNode("Unlocked") { FillParent = Thickness.Zero });

        // The extra 12 is the padding of 6 above and below the cards: 124 + 12 gives a row 136
        // high.
        var rowHeight = SmallManagerItemView.DefaultSize.Y + 12f;
        _row = _unlockedParent.Add(new UiScrollView("Managers") { Horizontal = true, Vertical = false, Anchor = Anchors.TopLeft, Size = new(Size.X, rowHeight) });
        var cards = _row.Content.Add(new UiLayoutGroup("Cards", Engine.Ui.LayoutAxis.Horizontal)
            { Anchor = Anchors.TopLeft, Size = new(Size.X, rowHeight), Spacing = Theme.SpacingSmall, Padding = new Thickness(6f) });
        // One card exists for each ManagerId value, recruited or not, and visibility decides which
        // ones appear. ToArray is needed because Select is lazy: without it, each enumeration of
        // the list would add a new set of cards to the row.
        ManagerItemViews = Enum.GetValues<ManagerId>().Select(id => cards.Add(new SmallManagerItemView(id, skeleton))).ToArray();

        // Starts the lower half one Theme.Spacing below the row; it repeats the rowHeight sum, so
        // the two must change together.
        var top = SmallManagerItemView.DefaultSize.Y + 12f + Theme.Spacing;
        AssignableManagerItemView = _unlockedParent.Add(new AssignableManagerItemView(LargeCardSize, skeleton, withOpenButton: true)
            { Anchor = Anchors.TopLeft, Position = new(0f, top) });
        // The details panel takes the width left beside the large card: with the default size, 740
        // - 190 - Theme.SpacingLarge. It is as high as the card, 250, and the positions of its
        // children are fixed offsets within that height.
        var detailsX = LargeCardSize.X + Theme.SpacingLarge;
        var details = _unlockedParent.Add(new UiImage("Details", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopLeft, Size = new(Size.X - detailsX, LargeCardSize.Y), Position = new(detailsX, top) });
        _managerNameText = details.Add(new UiText("Name")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(Size.X - detailsX - 2 * Theme.Spacing, 44f), Position = new(Theme.Spacing, 8f) });
        _rarityAndLevelText = details.Add(new UiText("RarityAndLevel")
            { FontSize = Theme.FontButton, Renderer = RichLabelRenderer.Instance, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(Size.X - detailsX - 2 * Theme.Spacing, 34f), Position = new(Theme.Spacing, 54f) });
        _activeAbilityText = details.Add(new UiText("ActiveAbility")
            { FontSize = Theme.FontBody, Renderer = RichLabelRenderer.Instance, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(Size.X - detailsX - 60f, 34f), Position = new(Theme.Spacing, 96f) });
        // The info button is added to the details panel first and then handed to the tooltip
        // together with that panel.
        ActiveEffectToolTipView = new ToolTipView(details, details.Add(ManagerViewParts.InfoButton("ActiveInfo", Anchors.TopRight, new(-Theme.Spacing, 100f))));
        // Promotions count from 1, so the item for promotion p is at index p - 1. Items are 96
        // wide and placed 102 apart, which leaves a gap of 6: promotion 1 starts at Theme.Spacing,
        // promotion 3 at Theme.Spacing + 204. As with the cards, ToArray makes the items exist
        // once.
        PassiveItems = Enumerable.Range(1, ManagersLevelPanelView.PassiveSlots)
            .Select(promotion => details.Add(new PassiveItem(promotion, details) { Anchor = Anchors.TopLeft, Position = new(Theme.Spacing + (promotion - 1) * 102f, 140f) }))
            .ToArray();
        // The label is created inside the Children initialiser, so its field is assigned while the
        // button is being built and AssignButtonText can rely on it afterwards.
        AssignButton = details.Add(new ReactiveButton("Assign", UiSprite.Rounded(Theme.ButtonConfirm))
        {
            Anchor = Anchors.BottomRight, Size = new(260f, Theme.ButtonHeight), Position = new(-Theme.Spacing, -Theme.Spacing),
            Children = { (_assignButtonText = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero }) },
        });
    }

    public IReadOnlyList<SmallManagerItemView> ManagerItemViews { get; }
    public AssignableManagerItemView AssignableManagerItemView { get; }
    public IReadOnlyList<PassiveItem> PassiveItems { get; }
    public ToolTipView ActiveEffectToolTipView { get; }
    public ReactiveButton AssignButton { get; }

    public string ManagerNameText { get => _managerNameText.Text; set => _managerNameText.Text = value; }
    public string RarityAndLevelText { get => _rarityAndLevelText.Text; set => _rarityAndLevelText.Text = value; }
    public string ActiveAbilityText { get => _activeAbilityText.Text; set => _activeAbilityText.Text = value; }
    public string UnlockDescriptionText { get => _unlockDescriptionText.Text; set => _unlockDescriptionText.Text = value; }
    public string ChainsDescriptionText { get => _chainsDescriptionText.Text; set => _chainsDescriptionText.Text = value; }
    public string AssignButtonText { get => _assignButtonText.Text; set => _assignButtonText.Text = value; }
    /// <summary>
    /// The three flags read the nodes' own Active state, so there is no second copy that could
    /// drift from what is visible.
    /// </summary>
    public bool IsLockedShown => _lockedParent.Active;
    public bool IsNoManagersShown => _noManagersParent.Active;
    public bool IsUnlockedShown => _unlockedParent.Active;

    /// <summary>
    /// Switches the locked message only. ShowUnlocked and ShowNoManagers work the same way on their
    /// own parents, and nothing here makes the three exclusive: whoever shows one has to hide the
    /// other two, or they overlap.
    /// </summary>
    public void ShowLocked(bool show) => _lockedParent.Active = show;

    /// <summary>Sizes the row to the cards on show, so it scrolls exactly as far as they reach.</summary>
    public void FitRow()
    {
        // Only active cards count, so this has to run again whenever a card's Active changes.
        var shown = ManagerItemViews.Count(c => c.Active);
        // Sums the padding of 6 on both sides, the cards and the gaps between them. Three cards
        // give 12 + 288 + 2 * Theme.SpacingSmall; with no cards, Math.Max keeps the gap count at 0
        // instead of -1, and the result is 12.
        var width = 12f + shown * SmallManagerItemView.DefaultSize.X + Math.Max(0, shown - 1) * Theme.SpacingSmall;
        // The content is never narrower than the view, so a few cards leave nothing to scroll.
        _row.Content.Size = new Vector2(Math.Max(width, Size.X), _row.Size.Y);
        // The first child is the "Cards" layout group, the one node the constructor adds to the
        // content. Adding another node before it would resize the wrong one.
        _row.Content.Children[0].Size = _row.Content.Size;
    }
    public void ShowUnlocked(bool show) => _unlockedParent.Active = show;
    public void ShowNoManagers(bool show) => _noManagersParent.Active = show;

    /// <summary>One passive ability slot, for the promotion that unlocks it; hidden while empty or locked.</summary>
    public sealed class PassiveItem : UiNode
    {
        private readonly UiImage _iconImage;
        private readonly UiText _effectValueText;

        /// <summary>
        /// The second argument is the node handed to the tooltip. The tab passes its details panel,
        /// so the tooltips of all slots share that node instead of each using its own small item.
        /// </summary>
        public PassiveItem(int promotion, UiNode toolTipAnchor) : base($"Passive{promotion}")
        {
            Promotion = promotion;
            Size = new(96f, 86f);
            _iconImage = Add(new UiImage("Icon") { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(44f) });
            _effectValueText = Add(new UiText("Value")
                { FontSize = Theme.FontSmall, Renderer = RichLabelRenderer.Instance, Colour = Theme.Text, Anchor = Anchors.BottomCentre, Size = new(96f, 30f) });
            ToolTipView = new ToolTipView(toolTipAnchor, Add(ManagerViewParts.InfoButton("Info", Anchors.TopRight, new(-14f, 0f), 22f)));
        }

        public int Promotion { get; }
        public ToolTipView ToolTipView { get; }
        public UiSprite IconSprite { set => _iconImage.Sprite = value; }
        public string EffectValueText { get => _effectValueText.Text; set => _effectValueText.Text = value; }
        public bool IsShown => Active;

        /// <summary>
        /// Hides the whole slot, including its info button; icon and text keep their last values
        /// and must be set again before the slot is shown for another manager.
        /// </summary>
        public void ShowObject(bool show) => Active = show;
    }
}

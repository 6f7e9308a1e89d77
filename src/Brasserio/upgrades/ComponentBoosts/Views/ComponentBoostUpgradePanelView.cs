/*
 * Builds the whole catalogue in its constructor from a fixed list of tabs and boosts, and
 * afterwards only exposes properties and one gradient setter. The left side holds one item list
 * per tab under the tab bar, the right side a detail area that is reused for whichever boost is
 * selected. The panel controller takes Tabs and Items to attach controllers, then writes the
 * detail area through the properties and listens to ActionButton. Most positions are computed from
 * the top down, each block starting from the one above, so changing a height moves what follows.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>
/// The boost catalogue: the category tabs over the selected tab's boosts on the left and, on the right, the selected
/// boost's level, effect and delivery with the order or skip button.
/// </summary>
public sealed class ComponentBoostUpgradePanelView : FullscreenPanelView, IBoostCataloguePanel, ResourcesHud.ICustomerPointsPanel
{
    /// <summary>
    /// Used as each list's width, as each row's width and as the start of the detail area, so the
    /// two columns stay aligned when it changes.
    /// </summary>
    private const float ItemsWidth = 560f;
    private const float BannerHeight = 44f;
    private const float FrameSize = 150f;
    private static readonly Vector2 ButtonSize = new(320f, 76f);

    private readonly Dictionary<ComponentBoostCategory, ComponentBoostUpgradeTabView> _tabs = new(EnumEquality<ComponentBoostCategory>.Instance);
    /// <summary>
    /// One flat list over all tabs, in tab order and then boost order; a boost listed under two
    /// tabs would get two rows.
    /// </summary>
    private readonly List<ComponentBoostUpgradePanelItemView> _items = [];
    private readonly UiText _panelTitleText;
    private readonly UiText _deliveryTimeTitleText;
    private readonly UiText _effectDescriptionText;
    private readonly UiText _bannerText;
    private readonly UiText _effectTitleText;
    private readonly UiImage _itemIcon;
    private readonly UiText _upgradePercentagesText;
    private readonly UiImage _frame;
    /// <summary>
    /// Given to the frame once and changed in place later, so the frame must go on using this same
    /// instance.
    /// </summary>
    private readonly UiGradient _gradient = new(Palette.White, Palette.White);
    private readonly UiImage _glow;
    private readonly UiText _deliveryTimerText;
    private readonly UiSlider _progressSlider;
    private readonly UiNode _deliveryParent;
    private readonly UiText _buttonActionText;
    private readonly UiText _buttonCostText;

    /// <param name="tabs">The tabs in order, each with the boosts it lists.</param>
    public ComponentBoostUpgradePanelView(PanelCanvas canvas, TweenEngine tweens, FrameProvider frames,
        IReadOnlyList<(ComponentBoostCategory Category, IReadOnlyList<ComponentBoostId> Boosts)> tabs, int levelSteps)
        : base(FullscreenPanelLayout.Frame(canvas, "ComponentBoostUpgradePanel"))
    {
        var content = BasicPanelView.Content;
        var size = FullscreenPanelLayout.Size - new Vector2(2 * Theme.PanelPadding);
        _panelTitleText = FullscreenPanelLayout.AddTitle(content);

        var tabsTop = FullscreenPanelLayout.TitleHeight + Theme.SpacingSmall;
        var itemsTop = tabsTop + Theme.TabHeight + Theme.Spacing;
        var tabBar = content.Add(new UiNode("Tabs") { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, tabsTop), Size = new(size.X, Theme.TabHeight) });
        // The sort order of the canvas found above the panel's layer, or 0 when there is none;
        // each tab receives it.
        var baseOrder = canvas.Layer.FindInParents<UiCanvas>()?.SortOrder ?? 0;
        // Starts at half a tab and grows by a full tab plus the gap: for width w and gap s the
        // offsets are w/2, 3w/2 + s, 5w/2 + 2s.
        var x = ComponentBoostUpgradeTabView.TabSize.X / 2f;
        foreach (var (category, boosts) in tabs)
        {
            // The lists occupy the same rectangle and would cover each other if shown together,
            // which is why each tab is handed its own list below.
            var items = content.Add(new UiLayoutGroup("Items" + category) { Spacing = Theme.SpacingSmall, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, itemsTop), Size = new(ItemsWidth, size.Y - itemsTop) });
            foreach (var id in boosts) _items.Add(items.Add(new ComponentBoostUpgradePanelItemView(id, ItemsWidth, levelSteps)));
            var tab = tabBar.Add(new ComponentBoostUpgradeTabView(category, tweens, items, baseOrder) { Anchor = Anchors.BottomLeft, Position = new(x, 0f) });
            // Add throws on a repeated category, so the tabs argument may name each one only once.
            _tabs.Add(category, tab);
            x += ComponentBoostUpgradeTabView.TabSize.X + Theme.SpacingSmall;
        }

        var detailLeft = ItemsWidth + Theme.SpacingLarge;
        var detailWidth = size.X - detailLeft;
        var detail = content.Add(new UiImage("Detail", UiSprite.Rounded(Palette.Floor, Theme.Corner)) { RaycastTarget = false, OutlineColour = Theme.PanelOutline, OutlineThickness = 2f, FillParent = new Thickness(detailLeft, itemsTop, 0f, 0f) });
        // Anchored to both top corners, so a width of 0 means the full width of the detail area.
        var banner = detail.Add(new UiImage("Banner", UiSprite.Rounded(Theme.PanelHeader, Theme.Corner)) { RaycastTarget = false, AnchorMin = Anchors.TopLeft, AnchorMax = Anchors.TopRight, Pivot = Pivots.TopCentre, Size = new(0f, BannerHeight) });
        _bannerText = banner.Add(new UiText("BannerText") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false });
        _bannerText.Stretch();

        var frameTop = BannerHeight + Theme.Spacing;
        // Centred on the frame: both centres lie at SpacingLarge + 75 across and frameTop + 75
        // down. The size reaches past the frame's 150 by SpacingLarge on each side, and that rim
        // is what shows around it.
        _glow = detail.Add(new UiImage("Glow", UiSprite.Circle(Palette.White)) { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Position = new(Theme.SpacingLarge + FrameSize / 2f, frameTop + FrameSize / 2f), Size = new(FrameSize + 2 * Theme.SpacingLarge) });
        _frame = detail.Add(new UiImage("Frame", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false, Gradient = _gradient, OutlineColour = Theme.PanelOutline, OutlineThickness = Theme.OutlineThickness, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(Theme.SpacingLarge, frameTop), Size = new(FrameSize) });
        _itemIcon = _frame.Add(new UiImage("Icon") { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(FrameSize * 0.6f) });

        var textLeft = Theme.SpacingLarge * 2 + FrameSize;
        // The text column starts after the frame, with SpacingLarge before and after it, and keeps
        // the same margin at the right edge.
        var textWidth = detailWidth - textLeft - Theme.SpacingLarge;
        _effectTitleText = detail.Add(new UiText("EffectTitle") { FontSize = Theme.FontTitle, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(textLeft, frameTop), Size = new(textWidth, 44f) });
        _upgradePercentagesText = detail.Add(new UiText("UpgradePercentages") { FontSize = Theme.FontTitle, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.Instance, RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(textLeft, frameTop + 52f), Size = new(textWidth, 44f) });
        LevelImages = detail.Add(new LevelImagesView(levelSteps, 22f, 16f) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(textLeft, frameTop + 112f) });

        var descriptionTop = frameTop + FrameSize + Theme.Spacing;
        _effectDescriptionText = detail.Add(new UiText("EffectDescription") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, descriptionTop), Size = new(detailWidth - 2 * Theme.SpacingLarge, 40f) });

        // The 40 is the description's height from the line above; change both together.
        var deliveryTop = descriptionTop + 40f + Theme.SpacingSmall;
        // Groups title, timer and slider so that ShowDeliveryParent hides them in one go. Within
        // its 100 the title takes 0 to 28, the timer 30 to 64, and the slider starts at 72.
        _deliveryParent = detail.Add(new UiNode("Delivery") { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, deliveryTop), Size = new(detailWidth - 2 * Theme.SpacingLarge, 100f) });
        _deliveryTimeTitleText = _deliveryParent.Add(new UiText("DeliveryTimeTitle") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(detailWidth, 28f) });
        _deliveryTimerText = _deliveryParent.Add(new UiText("DeliveryTimer") { FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 30f), Size = new(detailWidth, 34f) });
        // Display only: it has no handle and takes no input, and its value comes from
        // ProgressSliderValue.
        _progressSlider = _deliveryParent.Add(new UiSlider("Progress") { Interactable = false, ShowHandle = false, RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 72f), Size = new(400f, Theme.SliderHeight) });

        // Anchored to the bottom edge rather than placed below the delivery block, so it keeps its
        // place when that block is hidden.
        ActionButton = detail.Add(new ReactiveButton("ActionButton", UiSprite.Rounded(Theme.ButtonPremium), UiSprite.Rounded(Theme.ButtonSecondary)) { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.SpacingLarge), Size = ButtonSize });
        // The button is 76 high, so a bottom margin of 38 leaves the action text the upper half;
        // the cost text starts SpacingSmall above the middle.
        _buttonActionText = ActionButton.Add(new UiText("Action") { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = new Thickness(0f, Theme.SpacingSmall, 0f, ButtonSize.Y / 2f) });
        _buttonCostText = ActionButton.Add(new UiText("Cost") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.Instance, RaycastTarget = false, FillParent = new Thickness(0f, ButtonSize.Y / 2f - Theme.SpacingSmall, 0f, Theme.SpacingSmall) });
    }

    public IReadOnlyDictionary<ComponentBoostCategory, ComponentBoostUpgradeTabView> Tabs => _tabs;
    public IReadOnlyList<ComponentBoostUpgradePanelItemView> Items => _items;
    public LevelImagesView LevelImages { get; }
    public ReactiveButton ActionButton { get; }

    public string PanelTitleText { set => _panelTitleText.Text = value; get => _panelTitleText.Text; }
    public string DeliveryTimeTitleText { set => _deliveryTimeTitleText.Text = value; get => _deliveryTimeTitleText.Text; }
    public string EffectDescriptionText { set => _effectDescriptionText.Text = value; get => _effectDescriptionText.Text; }
    public string BannerText { set => _bannerText.Text = value; get => _bannerText.Text; }
    public string EffectTitleText { set => _effectTitleText.Text = value; get => _effectTitleText.Text; }
    public UiSprite ItemIconSprite { set => _itemIcon.Sprite = value; get => _itemIcon.Sprite; }
    public string UpgradePercentagesText { set => _upgradePercentagesText.Text = value; get => _upgradePercentagesText.Text; }
    public UiSprite FrameSprite { set => _frame.Sprite = value; get => _frame.Sprite; }
    public Rgba GlowColor { set => _glow.Colour = value; get => _glow.Colour; }
    public string DeliveryTimerText { set => _deliveryTimerText.Text = value; get => _deliveryTimerText.Text; }
    public float ProgressSliderValue { set => _progressSlider.NormalizedValue = value; get => _progressSlider.NormalizedValue; }
    /// <summary>
    /// Only the fill's colour changes, so the slider itself stays in place while no delivery runs.
    /// The getter infers the state from the fill's alpha and so relies on SliderFill not being
    /// fully transparent.
    /// </summary>
    public bool ShowFill { set => _progressSlider.FillColour = value ? Theme.SliderFill : Palette.Clear; get => _progressSlider.FillColour.A > 0; }
    public bool ShowDeliveryParent { set => _deliveryParent.Active = value; get => _deliveryParent.Active; }
    public string ButtonActionText { set => _buttonActionText.Text = value; get => _buttonActionText.Text; }
    public string ButtonCostText { set => _buttonCostText.Text = value; get => _buttonCostText.Text; }

    /// <summary>The gradient's first colour is the bottom one, its second the top one.</summary>
    public void SetBackgroundGradient(Rgba top, Rgba bottom)
    {
        _gradient.Vertex1 = bottom;
        _gradient.Vertex2 = top;
    }

    /// <summary>
    /// Reads back in the order that SetBackgroundGradient takes, undoing its swap of the vertices.
    /// </summary>
    public (Rgba Top, Rgba Bottom) BackgroundGradient => (_gradient.Vertex2, _gradient.Vertex1);
}

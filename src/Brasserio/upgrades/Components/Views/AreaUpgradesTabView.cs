/*
 * Builds the upgrades tab's node tree in code and offers it to a controller through plain
 * properties; it makes no decisions about components itself. The constructor lays out a
 * fixed-width scrolling list and a details panel that takes the remaining width. List rows are
 * created on demand per component id and kept, so a caller asks for a row, sets its Active flag
 * and sibling index, and then calls LayOutItems to place the rows. Vertical positions grow
 * downwards throughout.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Components.Views;

/// <summary>
/// The upgrades tab of the area management panel: the area's components on the left, the selected one's icon,
/// name, level, main figure, power and description on the right, with the upgrade button and the mode toggle.
/// </summary>
public sealed class AreaUpgradesTabView : UiNode
{
    public const float ListWidth = 300f;
    private const float DetailIconSize = 96f;
    private static readonly Vector2 UpgradeButtonSize = new(300f, 84f);

    /// <summary>
    /// Rows are added but never removed; one that is not needed is hidden through Active. Finding
    /// an id here therefore does not mean its row is visible.
    /// </summary>
    private readonly Dictionary<int, ComponentItemView> _itemViews = new();
    private readonly UiScrollView _scrollArea;
    private readonly UiImage _iconImage;
    private readonly UiText _nameText;
    private readonly UiText _levelText;
    private readonly UiText _mainStatisticText;
    private readonly UiText _powerRequirementText;
    private readonly UiText _descriptionText;

    public AreaUpgradesTabView() : base(nameof(AreaUpgradesTabView))
    {
        RaycastTarget = false;
        FillParent = Thickness.Zero;
        // The list keeps its width and takes the tab's height.
        _scrollArea = Add(new UiScrollView("Components")
        {
            AnchorMin = Vector2.Zero, AnchorMax = new(0f, 1f), Pivot = Pivots.TopLeft,
            AnchoredPosition = new(Theme.Spacing, Theme.Spacing), SizeDelta = new(ListWidth, -2 * Theme.Spacing),
        });
        // The template is also the real row of component 1: it is registered under that id, so
        // GetOrCreateItemView(1) returns it. It starts hidden until a list contains that
        // component.
        ItemTemplate = ItemsParent.Add(new ComponentItemView(1, ListWidth));
        ItemTemplate.Active = false;
        _itemViews.Add(1, ItemTemplate);

        // The list begins at Spacing and is ListWidth wide, so this left margin leaves a gap of
        // Spacing plus SpacingLarge between list and details.
        var details = Add(new UiNode("Details") { RaycastTarget = false, FillParent = new Thickness(ListWidth + 2 * Theme.Spacing + Theme.SpacingLarge, Theme.Spacing, Theme.Spacing, Theme.Spacing) });
        _iconImage = details.Add(new UiImage("Icon") { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(DetailIconSize) });
        var textLeft = DetailIconSize + Theme.Spacing;
        // Name and level share the icon's height: the name takes 4 to 52 and the level 52 to 88,
        // beside an icon 96 high. The next two lines start below the icon, 44 apart at a height of
        // 40, which leaves 4 between them.
        _nameText = details.Add(Line("Name", Theme.FontTitle, textLeft, 4f, 48f, false));
        _levelText = details.Add(Line("Level", Theme.FontButton, textLeft, 52f, 36f, true));
        _mainStatisticText = details.Add(Line("MainStatistic", Theme.FontButton, 0f, DetailIconSize + Theme.Spacing, 40f, true));
        _powerRequirementText = details.Add(Line("PowerRequirement", Theme.FontButton, 0f, DetailIconSize + Theme.Spacing + 44f, 40f, true));
        // Fills what is left: it starts 96 below the main figure's top, 12 under the power line's
        // end, and stops above the purchase button, so a change to either height must be carried
        // over here.
        _descriptionText = details.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Renderer = RichLabelRenderer.Instance, Colour = Theme.TextMuted, Alignment = TextAnchor.UpperLeft, RaycastTarget = false,
            FillParent = new Thickness(0f, DetailIconSize + Theme.Spacing + 96f, 0f, UpgradeButtonSize.Y + Theme.Spacing),
        });

        // Raises the toggle by half the difference in height, so that a control of ButtonHeight
        // sits centred beside the purchase button. A ButtonHeight of 60 would give (84 - 60) / 2 =
        // 12 upwards.
        UpgradeModeView = details.Add(new UpgradeModeView { Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft, Position = new(0f, -(UpgradeButtonSize.Y - Theme.ButtonHeight) / 2) });
        // Both buttons occupy the same bottom right corner, so only one should be shown at a time;
        // the controller switches them through IsShown.
        DefaultUpgradeButton = details.Add(new UpgradeButton("UpgradeButton", Theme.ButtonConfirm, UpgradeButtonSize));
        PremiumUpgradeButton = details.Add(new UpgradeButton("PremiumUpgradeButton", Theme.ButtonPremium, UpgradeButtonSize));
    }

    public IReadOnlyDictionary<int, ComponentItemView> ItemViews => _itemViews;
    public ComponentItemView ItemTemplate { get; }
    public UiScrollView ScrollArea => _scrollArea;
    public UiNode ItemsParent => _scrollArea.Content;
    public UpgradeModeView UpgradeModeView { get; }
    public UpgradeButton DefaultUpgradeButton { get; }
    public UpgradeButton PremiumUpgradeButton { get; }

    public UiSprite IconSprite { set => _iconImage.Sprite = value; }
    public string NameText { get => _nameText.Text; set => _nameText.Text = value; }
    public string LevelText { get => _levelText.Text; set => _levelText.Text = value; }
    public string MainStatisticText { get => _mainStatisticText.Text; set => _mainStatisticText.Text = value; }
    public string PowerRequirementText { get => _powerRequirementText.Text; set => _powerRequirementText.Text = value; }
    public bool ShowPowerRequirement { get => _powerRequirementText.Active; set => _powerRequirementText.Active = value; }
    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }

    /// <summary>The item of a component id, made from the template on its first use and kept.</summary>
    public ComponentItemView GetOrCreateItemView(int componentId)
    {
        if (_itemViews.TryGetValue(componentId, out var view)) return view;
        // Uses the same constructor and width as ItemTemplate, so later rows match it. The new row
        // goes to the end of the siblings until the caller sets its index.
        view = ItemsParent.Add(new ComponentItemView(componentId, ListWidth));
        _itemViews.Add(componentId, view);
        return view;
    }

    /// <summary>Stacks the shown items top to bottom in their sibling order.</summary>
    public void LayOutItems()
    {
        var y = 0f;
        foreach (var child in ItemsParent.Children)
        {
            // Hidden rows take up no space, so the rows after them close the gap.
            if (!child.Active) continue;
            child.Anchor = Anchors.TopLeft;
            child.Pivot = Pivots.TopLeft;
            child.Position = new(0f, y);
            y += ComponentItemView.Height + Theme.SpacingSmall;
        }
        // The loop adds a gap after every row, and the last one is taken off again: three rows
        // give three heights and two gaps. With no row shown the result would be negative, so it
        // is held at 0.
        ItemsParent.Size = new(ListWidth, Math.Max(0f, y - Theme.SpacingSmall));
    }

    /// <summary>
    /// The row must exist already: both look-ups throw for an id that GetOrCreateItemView has not
    /// yet seen.
    /// </summary>
    public ReactiveButton GetSelectComponentButtonForComponent(int componentId) => _itemViews[componentId].SelectButton;
    public UiNode GetComponentTutorialParent(int componentId) => _itemViews[componentId].TutorialAnchor;

    /// <summary>
    /// The line is anchored to the parent's full width and shortened by x, so it starts at x and
    /// ends at the parent's right edge: x = 100 in a parent 500 wide gives 400. Texts with inline
    /// icons need the rich renderer.
    /// </summary>
    private static UiText Line(string name, float fontSize, float x, float y, float height, bool rich) => new(name)
    {
        FontSize = fontSize, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, RaycastTarget = false,
        Renderer = rich ? RichLabelRenderer.SingleLine : PlainTextRenderer.Instance,
        AnchorMin = new(0f, 0f), AnchorMax = new(1f, 0f), Pivot = Pivots.TopLeft, AnchoredPosition = new(x, y), SizeDelta = new(-x, height),
    };

    /// <summary>A purchase button: what it does above, the price below.</summary>
    public sealed class UpgradeButton : ReactiveButton
    {
        private readonly UiText _purchaseText;
        private readonly UiText _priceText;

        public UpgradeButton(string name, Rgba colour, Vector2 size) : base(name, UiSprite.Rounded(colour))
        {
            Anchor = Anchors.BottomRight;
            Pivot = Pivots.BottomRight;
            Size = size;
            // At a height of 84 the label's box runs from 6 to 42 and the price's from 36 to 78.
            // Both derive from size.Y, so they follow a change of button height.
            _purchaseText = Add(new UiText("Purchase") { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = new Thickness(0f, 6f, 0f, size.Y / 2) });
            _priceText = Add(new UiText("Price")
                { FontSize = Theme.FontButton, Renderer = RichLabelRenderer.SingleLine, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = new Thickness(0f, size.Y / 2 - 6f, 0f, 6f) });
        }

        public string PurchaseText { get => _purchaseText.Text; set => _purchaseText.Text = value; }
        public string PriceText { get => _priceText.Text; set => _priceText.Text = value; }
        public bool IsShown { get => Active; set => Active = value; }
    }
}

/*
 * Builds one row of the build list and offers setters for what it shows. The class is not a node
 * itself: Root is what gets placed in the tree, with the other elements under it. Two methods
 * switch parts on and off: SetMaxStateVisible swaps the button and power for the checkmark, and
 * SetComingSoonVisualsVisible shows a text in place of all three. They share the same Active
 * flags, so the later call decides.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Management;

/// <summary>A room in the build list: its icon, name and description, its power and price, and the build button or, once built, the checkmark.</summary>
public sealed class BuildItemView
{
    /// <summary>
    /// Public so that code laying out the rows can use it; the inner positions below are worked out
    /// from it too.
    /// </summary>
    public const float Height = 84f;
    /// <summary>
    /// Also sets the margins of the texts, so widening the button moves them out of its way.
    /// </summary>
    private const float ButtonWidth = 220f;

    private readonly UiInlineIcon _checkMark;
    private readonly UiInlineIcon _iconImage;
    private readonly UiText _titleText;
    private readonly UiText _flavourText;
    private readonly UiText _requiredPowerText;
    private readonly UiText _costText;
    private readonly UiText _upgradeText;
    private readonly UiText _comingSoonText;
    private readonly ReactiveButton _purchaseButton;

    public BuildItemView(float width)
    {
        // The background takes no raycasts; clicks are meant for the purchase button.
        var root = new UiImage("BuildItem", UiSprite.Rounded(Palette.Panel, Theme.Corner)) { RaycastTarget = false, Size = new(width, Height) };
        root.OutlineColour = Theme.PanelOutline;
        root.OutlineThickness = 2f;
        Root = root;
        _iconImage = root.Add(new UiInlineIcon("Icon", "") { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.Spacing, 0f), Size = new(Theme.IconSize) });
        var textLeft = Theme.Spacing * 2 + Theme.IconSize;
        // Title and description split the row at half its height, 84 / 2 = 42. Their right margin
        // is two button widths, 440, which leaves one for the button and about one for the power
        // text. A row much narrower than that leaves them no room.
        _titleText = root.Add(new UiText("Title") { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.UpperLeft, FillParent = new Thickness(textLeft, Theme.Spacing, ButtonWidth * 2, Height / 2f) });
        _flavourText = root.Add(new UiText("Flavour") { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Alignment = TextAnchor.UpperLeft, FillParent = new Thickness(textLeft, Height / 2f, ButtonWidth * 2, Theme.SpacingSmall) });
        // Spans the full height and is aligned right; its right margin of the button's width plus
        // a large spacing makes it end just left of the button. The rich renderer is there because
        // the text can carry an icon.
        _requiredPowerText = root.Add(new UiText("RequiredPower")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleRight, Renderer = RichLabelRenderer.Instance, FillParent = new Thickness(0f, 0f, ButtonWidth + Theme.SpacingLarge, 0f) });
        _purchaseButton = root.Add(new ReactiveButton("PurchaseButton", UiSprite.Rounded(Theme.ButtonConfirm)) { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.Spacing, 0f), Size = new(ButtonWidth, Height - 2 * Theme.Spacing) });
        // The label takes the upper half of the button and the cost the lower. Both margins are
        // derived from the button's height, Height - 2 * Theme.Spacing, so they have to change
        // together with it.
        _upgradeText = _purchaseButton.Add(new UiText("Label") { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = new Thickness(0f, Theme.SpacingSmall, 0f, (Height - 2 * Theme.Spacing) / 2f) });
        // Starts a small spacing above the button's middle, which gives the larger font more
        // height. Like the label, it takes no raycasts, so a click on the text reaches the button.
        _costText = _purchaseButton.Add(new UiText("Cost")
            { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false, Renderer = RichLabelRenderer.Instance, FillParent = new Thickness(0f, (Height - 2 * Theme.Spacing) / 2f - Theme.SpacingSmall, 0f, Theme.SpacingSmall) });
        // Sits in the area the button occupies, which is why the two should not be shown together.
        _checkMark = root.Add(new UiInlineIcon("CheckMark", "Check") { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.SpacingLarge * 3, 0f), Size = new(Theme.IconSize) });
        _comingSoonText = root.Add(new UiText("ComingSoon") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Alignment = TextAnchor.MiddleRight, FillParent = new Thickness(0f, 0f, Theme.SpacingLarge, 0f) });
        // Hidden from the start. The checkmark and the button are left as created until
        // SetMaxStateVisible is called.
        _comingSoonText.Active = false;
        // Points at the button itself, so it is hidden along with the button once the room is
        // built.
        TutorialAnchor = _purchaseButton;
    }

    public UiNode Root { get; }
    public ReactiveButton PurchaseButton => _purchaseButton;
    public UiNode TutorialAnchor { get; }

    public string Title { set => _titleText.Text = value; get => _titleText.Text; }
    public string FlavourText { set => _flavourText.Text = value; }
    public string RequiredPowerText { set => _requiredPowerText.Text = value; get => _requiredPowerText.Text; }
    public string CostText { set => _costText.Text = value; get => _costText.Text; }
    public string UpgradeText { set => _upgradeText.Text = value; }
    public string Icon { set => _iconImage.Icon = value; }

    /// <summary>
    /// These three report each element's own flag, as last set by the two methods below.
    /// </summary>
    public bool IsCheckMarkShown => _checkMark.Active;
    public bool IsPurchaseButtonShown => _purchaseButton.Active;
    public bool IsRequiredPowerShown => _requiredPowerText.Active;

    /// <summary>A built room shows the checkmark in place of its button and power.</summary>
    public void SetMaxStateVisible(bool visible)
    {
        // One value drives all three flags, so calling it with false restores the button and
        // power. It leaves the "coming soon" text alone.
        _checkMark.Active = visible;
        _purchaseButton.Active = !visible;
        _requiredPowerText.Active = !visible;
    }

    public void SetComingSoonVisualsVisible(bool visible)
    {
        _comingSoonText.Active = visible;
        // Hiding the text does not bring the other parts back, since this method cannot tell
        // whether the room is built; SetMaxStateVisible has to be called for that.
        if (!visible) return;
        // Hides the checkmark as well, so the text stands alone on the right. A later
        // SetMaxStateVisible would switch parts on again beside it.
        _checkMark.Active = false;
        _purchaseButton.Active = false;
        _requiredPowerText.Active = false;
    }
}

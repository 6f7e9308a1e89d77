/*
 * Lays out one fixed-height card for a table kind and lets its controller fill it through
 * write-through properties, so no state is held beside the nodes themselves. The constructor
 * places the nodes by arithmetic on the card's height and the theme's spacing; only the width
 * comes from the caller, which divides a row among the table kinds. The button and the checkmark
 * share one place at the bottom, and SetMaxStateVisible decides which of them is seen. The
 * constructor does not make that choice, so the controller's refresh has to call it before the
 * card is shown.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Management;

/// <summary>A table kind in the build list: the next table's price and power, how many are bought of how many, and the build button or, when all are bought, the checkmark.</summary>
public sealed class DiningTableBuildItemView
{
    /// <summary>
    /// The insets below are worked out from this height and the button's: changing either one moves
    /// the text bands, so check that they still clear one another.
    /// </summary>
    public const float Height = 200f;
    private const float ButtonHeight = 56f;

    private readonly UiInlineIcon _iconImage;
    private readonly UiInlineIcon _checkmarkImage;
    private readonly UiText _titleText;
    private readonly UiText _flavourText;
    private readonly UiText _costText;
    private readonly UiText _amountOutOfMaxText;
    private readonly UiText _powerText;
    private readonly UiText _purchaseText;
    private readonly ReactiveButton _purchaseButton;
    private readonly UiImage _divider;

    public DiningTableBuildItemView(float width)
    {
        var root = new UiImage("TableBuildItem", UiSprite.Rounded(Palette.Panel, Theme.Corner)) { RaycastTarget = false, Size = new(width, Height) };
        root.OutlineColour = Theme.PanelOutline;
        root.OutlineThickness = 2f;
        Root = root;
        _iconImage = root.Add(new UiInlineIcon("Icon", "") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(Theme.Spacing), Size = new(Theme.IconSize) });
        var textLeft = Theme.Spacing * 2 + Theme.IconSize;
        // The insets run left, top, right, bottom. A bottom inset of 200 - 48 = 152 ends the title
        // 48 below the card's top, where the flavour text begins; the 80 on the right leaves room
        // for the amount in the same band.
        _titleText = root.Add(new UiText("Title") { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.UpperLeft, ShrinkToFit = true, FillParent = new Thickness(textLeft, Theme.Spacing, 80f, Height - 48f) });
        _amountOutOfMaxText = root.Add(new UiText("Amount") { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.UpperRight, FillParent = new Thickness(0f, Theme.Spacing, Theme.Spacing, Height - 48f) });
        _flavourText = root.Add(new UiText("Flavour") { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Alignment = TextAnchor.UpperLeft, Renderer = RichLabelRenderer.Instance, FillParent = new Thickness(textLeft, 48f, Theme.Spacing, ButtonHeight + 48f) });
        // Starts at 200 - 56 - 44 = 100, just under the flavour text, which ends at 200 - 104 =
        // 96. The bottom inset counts the button, the margin below it and one more spacing as the
        // gap above it.
        _powerText = root.Add(new UiText("Power")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Renderer = RichLabelRenderer.Instance, FillParent = new Thickness(Theme.Spacing, Height - ButtonHeight - 44f, Theme.Spacing, ButtonHeight + Theme.Spacing * 2) });
        _purchaseButton = root.Add(new ReactiveButton("PurchaseButton", UiSprite.Rounded(Theme.ButtonConfirm))
            { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.Spacing), Size = new(width - 2 * Theme.Spacing, ButtonHeight) });
        // The word over its price, as the other build buttons: both across the button, a long word and a long price met.
        _purchaseText = _purchaseButton.Add(new UiText("Label")
            { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, RaycastTarget = false, ShrinkToFit = true, FillParent = new Thickness(Theme.Spacing, Theme.SpacingSmall / 2f, Theme.Spacing, ButtonHeight / 2f) });
        // Takes the lower half of the button, from 56 / 2 = 28 down, while the word takes the
        // upper half. Being a child of the button, the price is hidden together with it.
        _costText = _purchaseButton.Add(new UiText("Cost")
            { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
                FillParent = new Thickness(Theme.Spacing, ButtonHeight / 2f, Theme.Spacing, Theme.SpacingSmall / 2f) });
        // Has the same anchor, pivot and offset as the button, so the two would overlap if both
        // were active.
        _checkmarkImage = root.Add(new UiInlineIcon("CheckMark", "Check") { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.Spacing), Size = new(ButtonHeight) });
        // Hangs outside the card: its left edge is pinned to the card's right edge and then pushed
        // out. With a width of 2, the offset less 1 puts the line's middle exactly one small
        // spacing beyond the card.
        _divider = root.Add(new UiImage("Divider", UiSprite.Rect(Theme.PanelOutline))
            { RaycastTarget = false, Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleLeft, Position = new(Theme.SpacingSmall - 1f, 0f), Size = new(2f, Height - 2 * Theme.Spacing) });
        TutorialAnchor = _purchaseButton;
    }

    public UiNode Root { get; }
    public ReactiveButton PurchaseButton => _purchaseButton;
    public UiNode TutorialAnchor { get; }

    public string Title { set => _titleText.Text = value; get => _titleText.Text; }
    public string FlavourText { set => _flavourText.Text = value; }
    public string CostText { set => _costText.Text = value; get => _costText.Text; }
    public string AmountOutOfMaxText { set => _amountOutOfMaxText.Text = value; get => _amountOutOfMaxText.Text; }
    public string PowerText { set => _powerText.Text = value; get => _powerText.Text; }
    public string PurchaseText { set => _purchaseText.Text = value; }
    public string Icon { set => _iconImage.Icon = value; }
    public bool IsDividerVisible { set => _divider.Active = value; get => _divider.Active; }

    public bool IsCheckmarkShown => _checkmarkImage.Active;
    public bool IsPurchaseButtonShown => _purchaseButton.Active;
    public bool IsPowerShown => _powerText.Active;

    /// <summary>A kind with all its tables shows the checkmark in place of its button and power.</summary>
    public void SetMaxStateVisible(bool visible)
    {
        // Both directions are written, so a card can also leave the full state, and the button is
        // never active together with the checkmark after this call.
        _checkmarkImage.Active = visible;
        _purchaseButton.Active = !visible;
        _powerText.Active = !visible;
    }
}

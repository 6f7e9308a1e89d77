/*
 * Lays out the wide event chest item and has a controller fill it. The constructor builds the
 * picture on the left, the text rows beside it and the buttons, then asks the factory for a
 * controller and passes itself to SetView. From then on the controller writes through the text
 * properties and switches the item and its timer by their Active flags.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.IgpPackages;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ChestShop;

/// <summary>
/// The event chest at large: its picture, name, price and the cards it holds, and while the event runs the event's time
/// left; the info button explains the event.
/// </summary>
public sealed class LargeEventChestShopItemView : UiImage, IInjectableView
{
    /// <summary>
    /// The fixed positions below are measured against this 980 by 250 area, so a new size means
    /// checking them again.
    /// </summary>
    public static readonly Vector2 ItemSize = new(980f, 250f);
    /// <summary>
    /// Left edge of the name and card rows. The glow is 200 wide around x = 140 and ends at 240,
    /// which leaves 60 free before the texts.
    /// </summary>
    private const float RowsLeft = 300f;

    /// <summary>
    /// Only texts that change after construction are kept in fields; the glow, the chest picture
    /// and the info mark stay as built.
    /// </summary>
    private readonly UiText _itemNameText;
    private readonly UiText _costText;
    private readonly UiText _totalCardsText;
    private readonly UiText _guaranteedCardsText;
    private readonly UiText _timerText;

    public LargeEventChestShopItemView(IgpId igpId, UiSprite chestSprite, Func<IInjectableViewController<LargeEventChestShopItemView>> controllers)
        : base($"LargeChest {igpId}", UiSprite.Rounded(Palette.LegendaryDeep, Theme.CornerLarge))
    {
        // Set before the controller is called, because SetView looks up the package by it.
        IgpId = igpId;
        Size = ItemSize;
        OutlineColour = Palette.LegendaryLight;
        OutlineThickness = 3f;
        // The background takes no taps itself; opening and information go through their own
        // buttons.
        RaycastTarget = false;
        Add(new UiImage("Glow", UiSprite.Circle(Palette.LegendaryLight.WithAlpha(0.35f))) { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.Centre, Position = new(140f, -12f), Size = new(200f) });
        Add(new UiImage("Chest", chestSprite) { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.Centre, Position = new(140f, -12f), Size = new(150f) });
        _itemNameText = Add(new UiText("Name")
            { FontSize = Theme.FontTitle, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleLeft, ShrinkToFit = true, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(RowsLeft, Theme.Spacing), Size = new(420f, 44f) });
        InfoButton = Add(new ReactiveButton("Info", UiSprite.Circle(Theme.ButtonPrimary)) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(Theme.Spacing, Theme.Spacing), Size = new(44f) });
        InfoButton.Add(new UiText("InfoMark", "i") { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, FillParent = Thickness.Zero });
        OpenButton = Add(new ReactiveButton("Open", UiSprite.Rounded(Theme.ButtonPremium, Theme.Corner))
            { Anchor = Anchors.BottomRight, Pivot = Pivots.BottomRight, Position = new(-Theme.SpacingLarge, -Theme.SpacingLarge), Size = new(220f, 64f) });
        _costText = OpenButton.Add(new UiText("Cost")
            { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f) });

        // Covers the whole item but holds only the timer, so hiding it leaves the rest in place.
        // It is added after the buttons and lies over them, hence no raycast target: otherwise it
        // could catch their taps.
        AvailableToggleParent = Add(new UiNode("Available") { RaycastTarget = false, FillParent = Thickness.Zero });
        _timerText = AvailableToggleParent.Add(new UiText("Timer")
            { FontSize = Theme.FontBody, Colour = Palette.LegendaryLight, Renderer = RichLabelRenderer.SingleLine, Alignment = TextAnchor.MiddleRight, ShrinkToFit = true, Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(-Theme.SpacingLarge, Theme.Spacing), Size = new(300f, 44f) });
        _totalCardsText = Add(new UiText("TotalCards")
            { FontSize = Theme.FontHeader, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, Alignment = TextAnchor.MiddleLeft, ShrinkToFit = true, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(RowsLeft, 64f), Size = new(300f, 56f) });
        // The rows stack without touching: the total runs from 64 to 120 and this text from 128 to
        // 224, within the height of 250. Top alignment lets further lines grow downwards.
        _guaranteedCardsText = Add(new UiText("GuaranteedCards")
        {
            FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.UpperLeft, ShrinkToFit = true,
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(RowsLeft, 128f), Size = new(300f, 96f),
        });
        // Has to stay last: SetView writes the texts and subscribes to the buttons at once, so a
        // node created after this call would still be null there. The factory also puts off
        // getting the controller until this point.
        controllers().SetView(this);
    }

    public IgpId IgpId { get; }
    public ReactiveButton OpenButton { get; }
    public ReactiveButton InfoButton { get; }

    /// <summary>Shown while the event runs.</summary>
    public UiNode AvailableToggleParent { get; }

    /// <summary>
    /// The text properties keep no copy of their own; they read and write the label directly.
    /// </summary>
    public string ItemNameText { get => _itemNameText.Text; set => _itemNameText.Text = value; }
    public string CostText { get => _costText.Text; set => _costText.Text = value; }
    public string TotalCardsText { get => _totalCardsText.Text; set => _totalCardsText.Text = value; }
    public string GuaranteedCardsText { get => _guaranteedCardsText.Text; set => _guaranteedCardsText.Text = value; }
    /// <summary>
    /// Changes with the countdown while the event runs. The last text stays in the label
    /// afterwards, hidden along with AvailableToggleParent.
    /// </summary>
    public string TimerText { get => _timerText.Text; set => _timerText.Text = value; }
}

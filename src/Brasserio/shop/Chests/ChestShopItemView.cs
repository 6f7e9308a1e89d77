/*
 * Builds one chest item in its constructor and then passes itself to a controller from the
 * injected factory. ChestShopItemController looks up the package by IgpId, fills in the name and
 * price, and makes the button open the selection panel. For the event chest it also switches the
 * whole item on and off with the event's state.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.IgpPackages;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ChestShop;

/// <summary>One chest of the shop's chest section: its name, its picture and the gem price on the button that opens it.</summary>
public sealed class ChestShopItemView : UiImage, IInjectableView
{
    public static readonly Vector2 ItemSize = new(236f, 250f);
    private readonly UiText _itemNameText;
    private readonly UiText _costText;

    public ChestShopItemView(IgpId igpId, UiSprite chestSprite, Func<IInjectableViewController<ChestShopItemView>> controllers)
        : base($"Chest {igpId}", UiSprite.Rounded(Palette.Panel, Theme.Corner))
    {
        IgpId = igpId;
        Size = ItemSize;
        OutlineColour = Theme.PanelOutline;
        OutlineThickness = 2f;
        // The background takes no pointer input, which leaves OpenButton as the part that answers
        // a tap.
        RaycastTarget = false;
        var width = ItemSize.X - 2 * Theme.Spacing;
        _itemNameText = Add(new UiText("Name")
            { FontSize = Theme.FontButton, Colour = Theme.Text, ShrinkToFit = true, Anchor = Anchors.TopCentre, Position = new(0f, Theme.SpacingSmall), Size = new(width, 40f) });
        // The picture covers 44 to 164 of the 250 height, and the button starts at 194 less
        // Theme.Spacing, so they stay apart while that spacing is at most 30.
        ChestImage = Add(new UiImage("Chest", chestSprite) { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 44f), Size = new(120f) });
        OpenButton = Add(new ReactiveButton("Open", UiSprite.Rounded(Theme.ButtonPremium, Theme.Corner))
            { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.Spacing), Size = new(width, 56f) });
        _costText = OpenButton.Add(new UiText("Cost")
            { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f) });
        // Must come last, since SetView reads IgpId and OpenButton and writes both texts at once.
        controllers().SetView(this);
    }

    public IgpId IgpId { get; }
    public UiImage ChestImage { get; }
    public ReactiveButton OpenButton { get; }
    public string ItemNameText { get => _itemNameText.Text; set => _itemNameText.Text = value; }
    public string CostText { get => _costText.Text; set => _costText.Text = value; }
}

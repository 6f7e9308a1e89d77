/*
 * Builds the map's bar once, in the constructor, and afterwards only switches and fills it.
 * Everything hangs under one root that starts inactive, so IsShown hides or shows the bar and
 * whatever others have added to it in one step. Settings sit on the left, the two balance chips
 * around the middle and the way back on the right. The controller drives it through the properties
 * and listens to the two buttons.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Hud;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.WorldMapHud;

/// <summary>
/// The world map's own bar along the bottom edge, over the restaurant's: the settings with their mark, the customer
/// points and chain coins once those features are open, and the way back into the restaurant.
/// </summary>
public sealed class WorldMapHudView
{
    private const float ButtonWidth = 200f;
    /// <summary>
    /// Also sets how far each chip's centre lies from the middle of the bar, so a change here moves
    /// the chips as well as widening them.
    /// </summary>
    private const float ChipWidth = 190f;
    private const float ChipHeight = 44f;

    private readonly UiNode _root;
    private readonly ReactiveButton _closeButton;
    /// <summary>
    /// Holds the place and size of the close button, which fills it; showing and hiding acts on
    /// this node.
    /// </summary>
    private readonly UiNode _closeButtonParent;
    private readonly UiNode _customerPointsParent;
    private readonly UiNode _chainCoinsParent;
    private readonly UiInlineIcon _settingsNotification;
    private readonly UiText _customerPointsText;
    private readonly UiText _chainCoinsText;

    /// <param name="hud">The game scope's HUD node; the bar lies over the restaurant's own.</param>
    public WorldMapHudView(UiNode hud)
    {
        // Takes no taps itself, since it is stretched over the whole HUD and would otherwise lie
        // in front of what is beneath.
        _root = hud.Add(new UiNode("WorldMapHud") { RaycastTarget = false, Active = false });
        _root.Stretch();
        // Anchored to both bottom corners, so the width of 0 adds nothing to the full width of the
        // root; only the height is a real size.
        var bar = Bar = _root.Add(new UiImage("BottomBar", UiSprite.Rect(Palette.Asphalt))
            { AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.BottomRight, Pivot = Pivots.BottomCentre, Size = new(0, HudView.BottomBarHeight) });
        SettingsButton = bar.Add(new ReactiveButton("SettingsButton", UiSprite.Rounded(Theme.ButtonSecondary))
            { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.SpacingLarge, 0f), Size = new(ButtonWidth, Theme.ButtonHeight) });
        // The label covers the whole button, so it must not be a raycast target or it would stand
        // between the tap and the button.
        SettingsText = SettingsButton.Add(new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = Thickness.Zero });
        // Centred on the button's top right corner, then moved inwards and by the same small
        // spacing vertically. It stays hidden until the controller finds a reason for it.
        _settingsNotification = SettingsButton.Add(new UiInlineIcon("Notification", "Attention")
            { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Position = new(-Theme.SpacingSmall, Theme.SpacingSmall), Size = new(Theme.IconSizeSmall), Active = false });
        (_customerPointsParent, _customerPointsText) = Chip(bar, "CustomerPoints", -(ChipWidth / 2f + Theme.SpacingSmall));
        (_chainCoinsParent, _chainCoinsText) = Chip(bar, "ChainCoins", ChipWidth / 2f + Theme.SpacingSmall);
        // The negative offset moves it in from the right edge, mirroring the settings button on
        // the left.
        _closeButtonParent = bar.Add(new UiNode("CloseButtonParent")
            { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.SpacingLarge, 0f), Size = new(ButtonWidth, Theme.ButtonHeight), RaycastTarget = false });
        _closeButton = _closeButtonParent.Add(new ReactiveButton("CloseButton", UiSprite.Rounded(Theme.ButtonConfirm)) { FillParent = Thickness.Zero });
        CloseText = _closeButton.Add(new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = Thickness.Zero });
    }

    /// <summary>The whole screen while the map shows, for what the map's HUD places off the bar (the player's portrait).</summary>
    public UiNode Root => _root;

    /// <summary>Where other features put their buttons on the bar.</summary>
    public UiNode Bar { get; }
    public ReactiveButton SettingsButton { get; }
    public IButton CloseButton => _closeButton;
    /// <summary>
    /// The same button as CloseButton, given as a node for code in this assembly that needs its
    /// place in the tree and not its clicks.
    /// </summary>
    internal UiNode CloseButtonNode => _closeButton;
    public UiText SettingsText { get; }
    public UiText CloseText { get; }

    /// <summary>
    /// Children keep their own Active flags while the root is off, so a chip hidden before is still
    /// hidden when the bar returns.
    /// </summary>
    public bool IsShown { get => _root.Active; set => _root.Active = value; }
    public bool ShowCloseButton { get => _closeButtonParent.Active; set => _closeButtonParent.Active = value; }
    public bool ShowCustomerPoints { get => _customerPointsParent.Active; set => _customerPointsParent.Active = value; }
    public bool ShowChainCoins { get => _chainCoinsParent.Active; set => _chainCoinsParent.Active = value; }
    public bool ShowSettingsNotification { get => _settingsNotification.Active; set => _settingsNotification.Active = value; }
    /// <summary>
    /// Takes text with inline sprite markup, which the chip's renderer draws.
    /// </summary>
    public string CustomerPointsText { get => _customerPointsText.Text; set => _customerPointsText.Text = value; }
    public string ChainCoinsText { get => _chainCoinsText.Text; set => _chainCoinsText.Text = value; }

    /// <summary>
    /// Builds one hidden balance chip centred x from the middle of the bar. The callers pass half a
    /// chip's width, 95, plus the small spacing, once to each side, which leaves a gap of twice
    /// that spacing. The places are fixed, so a chip showing alone stays on its own side.
    /// </summary>
    private static (UiNode Parent, UiText Text) Chip(UiNode bar, string name, float x)
    {
        // A corner radius of half the height, 22 of 44, rounds the ends fully.
        var chip = bar.Add(new UiImage(name, UiSprite.Rounded(Palette.Shadow, ChipHeight / 2f))
            { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Position = new(x, 0f), Size = new(ChipWidth, ChipHeight), RaycastTarget = false, Active = false });
        var text = chip.Add(new UiText("Amount") { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.Instance, RaycastTarget = false, FillParent = Thickness.Zero });
        return (chip, text);
    }
}

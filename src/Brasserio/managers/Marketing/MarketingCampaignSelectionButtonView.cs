/*
 * Builds one campaign's button as a small node tree: the button is the root, with the icon and the
 * active marker as its children and the marker's text inside the marker. The owner sets texts,
 * icon and colours through the properties and methods, and can read back what is shown.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Marketing.Config;

namespace Brasserio.Features.Marketing;

/// <summary>One campaign's button in the marketing tab: its icon on a background tinted by selection, and the marker while it runs.</summary>
public sealed class MarketingCampaignSelectionButtonView
{
    private const float MarkerHeight = 28f;

    private readonly ReactiveButton _button;
    private readonly UiNode _isActiveParent;
    private readonly UiText _activeText;
    private readonly MarketingCampaignIconGraphic _iconImage;

    public MarketingCampaignSelectionButtonView(UiNode parent, MarketingCampaignType type, Vector2 size)
    {
        CampaignType = type;
        _button = parent.Add(new ReactiveButton("Campaign" + type, UiSprite.Rounded(Palette.PanelBorder, Theme.Corner)) { Size = size });
        // The shorter side sets the icon's size, so it stays square on an oblong button; the
        // offset leaves room for the marker below.
        _iconImage = _button.Add(new MarketingCampaignIconGraphic("Icon")
            { Anchor = Anchors.Centre, Size = new(MathF.Min(size.X, size.Y) - 2 * Theme.SpacingLarge - Theme.SpacingSmall), Position = new(0f, -Theme.Spacing) });
        // The marker starts hidden and lets clicks through to the button. Its corner radius is
        // half its height, 14 of 28, which rounds the ends fully.
        _isActiveParent = _button.Add(new UiImage("IsActive", UiSprite.Rounded(Palette.CashDark, MarkerHeight / 2f))
        {
            RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.SpacingSmall),
            Size = new(size.X - 2 * Theme.Spacing, MarkerHeight), Active = false,
        });
        _activeText = _isActiveParent.Add(new UiText("ActiveText") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, RaycastTarget = false });
        _activeText.Stretch();
    }

    public MarketingCampaignType CampaignType { get; }
    public ReactiveButton Button => _button;
    public UiNode Root => _button;

    public string Icon { set => _iconImage.Icon = value; get => _iconImage.Icon; }
    public string ActiveText { set => _activeText.Text = value; get => _activeText.Text; }
    public bool IsActiveMarkerShown => _isActiveParent.Active;
    public Rgba BackgroundColor => _button.Sprite.Colour;
    public Rgba IconColor => _iconImage.Colour;

    public void SetBackgroundColor(Rgba color, Rgba iconColor)
    {
        _iconImage.Colour = iconColor;
        // The tint is part of the sprite, so a new colour needs a new sprite with the same corner.
        _button.Sprite = UiSprite.Rounded(color, Theme.Corner);
    }

    /// <summary>
    /// Takes the running campaign, not a flag, so the same value can be passed to every button and
    /// only the matching one shows its marker.
    /// </summary>
    public void ShowIsActiveMarketingCampaign(MarketingCampaignType type) => _isActiveParent.Active = type == CampaignType;
}

/*
 * Extends the stepped offer popup by drawing on the two reward tiles the base class has already
 * built: a card on the right one and a round value badge on the left one. The view only holds
 * elements and text properties; its controller supplies the values and binds the card.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.Panels;

namespace Brasserio.Features.SteppedOffers.Views;

/// <summary>The conversion deal's popup: gems and an epic card with its level and copies, and the deal's value on a badge.</summary>
public sealed class FullscreenTieredConversionOfferView : FullscreenSteppedOfferView
{
    /// <summary>
    /// The reward tile is 250 high, so this height leaves 96 for the top offset and the reward text
    /// at the bottom; a taller card could run into that text.
    /// </summary>
    private static readonly Vector2 CardSize = new(112f, 154f);
    private static readonly Vector2 BadgeSize = new(104f);

    private readonly UiText _valuePercentageText;
    private readonly UiText _valueText;

    public FullscreenTieredConversionOfferView(PanelCanvas canvas) : base(canvas, nameof(FullscreenTieredConversionOfferView))
    {
        // The card takes the picture's place on the right tile.
        RewardPicture(right: true).Active = false;
        // Built without the name, as the tile's own text describes the card. With the picture
        // inactive, a sprite set through RightRewardSprite would not show.
        CardView = RewardTile(right: true).Add(new CardView("Card", CardSize, withName: false)
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, Theme.Spacing) });

        // The badge leans over the gems' tile's top left corner.
        var badge = RewardTile(right: false).Add(new UiImage("ValueBadge", UiSprite.Circle(Palette.Danger))
            { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = BadgeSize, Position = new(Theme.Spacing, Theme.Spacing), OutlineColour = Palette.StarGold, OutlineThickness = Theme.OutlineThickness });
        // The label takes 20 to 44 from the badge's top, and the percentage starts at 44 and ends
        // at 80 of 104, so a change to one offset or height must be matched in the other.
        _valueText = badge.Add(new UiText("Value")
            { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(BadgeSize.X, 24f), Position = new(0f, 20f) });
        // Narrower than the badge and shrinking to fit, so that a percentage with more digits
        // stays inside the circle.
        _valuePercentageText = badge.Add(new UiText("ValuePercentage")
            { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(BadgeSize.X - Theme.Spacing, 36f), Position = new(0f, 44f) });
    }

    public CardView CardView { get; }
    public string ValuePercentageText { get => _valuePercentageText.Text; set => _valuePercentageText.Text = value; }
    public string ValueText { get => _valueText.Text; set => _valueText.Text = value; }
}

/*
 * Builds one header line inside a shop section, with the description on the left and the amount on
 * the right. The constructor creates both labels and then hands the finished view to a controller,
 * which writes them through the two text properties. The view itself never looks up tickets or
 * texts.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdTickets;

/// <summary>The ticket section's line under its title: what tickets do, and how many the player holds.</summary>
public sealed class AdTicketsShopSectionView : IInjectableView
{
    public const float LineHeight = 32f;

    private readonly UiText _descriptionText;
    private readonly UiText _gameItemAmountText;

    public AdTicketsShopSectionView(ShopSectionView section, float width, Func<IInjectableViewController<AdTicketsShopSectionView>> controllers)
    {
        var line = section.AddHeader(LineHeight);
        _descriptionText = line.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, Alignment = TextAnchor.MiddleLeft,
            Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.SpacingLarge, 0f), Size = new(width * 0.65f, LineHeight),
        });
        // The two labels take 65% and 30% of the width, so the gap between them is the last 5%
        // less both insets: at width 1000 that is 50 minus twice SpacingLarge.
        _gameItemAmountText = line.Add(new UiText("Owned")
        {
            FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, Alignment = TextAnchor.MiddleRight,
            Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.SpacingLarge, 0f), Size = new(width * 0.3f, LineHeight),
        });
        // Must stay last: SetView writes DescriptionText at once, and both label fields have to be
        // set by then.
        controllers().SetView(this);
    }

    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }
    public string GameItemAmountText { get => _gameItemAmountText.Text; set => _gameItemAmountText.Text = value; }
}

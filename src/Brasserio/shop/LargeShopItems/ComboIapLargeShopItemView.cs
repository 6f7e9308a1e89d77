/*
 * Extends the large shop card with two chips side by side at the bottom of the body. The base
 * constructor builds the common fields, this one adds the chips and only then injects the
 * controller, whose strategy fills all the texts. The description gives up height so that it ends
 * above the chips.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.LargeShopItems;

/// <summary>A combo pack's card: besides the common texts, a gem banner and a line for the extra reward (the no-ads of the fourth pack).</summary>
public sealed class ComboIapLargeShopItemView : IapLargeShopItemView
{
    private const float ChipHeight = 28f;

    private readonly UiText _gemBannerText;
    private readonly UiText _rewardBannerText;

    public ComboIapLargeShopItemView(LargeShopItemDesign design, Func<IInjectableViewController<IapPackageView>> packageControllers,
        Func<IapLargeShopItemController> controllers) : base(design, packageControllers)
    {
        // Has to be set before Inject, because the strategy reads it for the banner while this
        // constructor is still running.
        ValueTag = design.ValueTag;
        // Half of what is left after one spacing, so the chips, anchored to opposite corners, keep
        // that spacing between them.
        var chipWidth = (Width - Theme.Spacing) / 2;
        var gems = Body.Add(new UiImage("GemBanner", UiSprite.Rounded(Palette.GemsDark, Theme.CornerSmall))
            { Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft, Size = new(chipWidth, ChipHeight), RaycastTarget = false });
        _gemBannerText = gems.Add(new UiText("GemBannerText")
            { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = Thickness.Zero });
        _rewardBannerText = Body.Add(new UiText("RewardBannerText")
        {
            FontSize = Theme.FontSmall, Colour = Palette.CashDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            Anchor = Anchors.BottomRight, Pivot = Pivots.BottomRight, Size = new(chipWidth, ChipHeight),
        });
        // Stays last: the combo strategy writes both chip texts as soon as it is created, and
        // their fields would still be null any earlier.
        Inject(controllers());
    }

    /// <summary>The value the banner shows ("x3"), set by the card's design.</summary>
    public double ValueTag { get; }

    public string GemBannerText { get => _gemBannerText.Text; set => _gemBannerText.Text = value; }
    public string RewardBannerText { get => _rewardBannerText.Text; set => _rewardBannerText.Text = value; }

    /// <summary>
    /// The base constructor reads this before the constructor body here has run, so it may depend
    /// only on constants and base state, not on the chip fields.
    /// </summary>
    protected override float DescriptionHeight => base.DescriptionHeight - ChipHeight - Theme.SpacingSmall;
}

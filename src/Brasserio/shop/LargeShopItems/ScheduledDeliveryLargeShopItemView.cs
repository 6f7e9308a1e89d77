/*
 * Holds two overlapping groups of texts in one card body, one for the offer and one for the bought
 * delivery, and shows one at a time. The constructor builds both, sets the visible one from the
 * package view's owned state, then injects the controller. ScheduledDeliveryLargeShopItemStrategy
 * fills the texts through the string properties, and OwnedChanged switches the groups later.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.LargeShopItems;

/// <summary>
/// The scheduled delivery's card: on offer, a subtitle and the total the deliveries pay; once bought, its own title,
/// the day the delivery has come to and a line on when the next one comes.
/// </summary>
public sealed class ScheduledDeliveryLargeShopItemView : IapLargeShopItemView
{
    private const float LineHeight = 28f;

    private readonly UiNode _offer;
    private readonly UiNode _owned;
    private readonly UiText _offerSubtitleText;
    private readonly UiText _totalRewardText;
    private readonly UiText _ownedTitle;
    private readonly UiText _currentDayText;
    private readonly UiText _ownedSubdescription;

    public ScheduledDeliveryLargeShopItemView(LargeShopItemDesign design, Func<IInjectableViewController<IapPackageView>> packageControllers,
        Func<IapLargeShopItemController> controllers) : base(design, packageControllers)
    {
        // The owned group starts right under the banner, higher than the offer's ContentTop, as it
        // brings its own title and the usual ones are hidden with the offer.
        var top = BannerHeight + Theme.SpacingSmall;
        _offer = Body.Add(new UiNode("Offer") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, ContentTop), Size = new(Width, BodyHeight - ContentTop), RaycastTarget = false });
        _offerSubtitleText = _offer.Add(Line("OfferSubtitle", 0f, Theme.FontSmall, Theme.TextMuted, 2 * LineHeight));
        // Starts below the two subtitle lines: 2 * 28 = 56, plus the small spacing.
        _totalRewardText = _offer.Add(Line("TotalReward", 2 * LineHeight + Theme.SpacingSmall, Theme.FontButton, Palette.GemsDark, LineHeight + Theme.Spacing));
        _owned = Body.Add(new UiNode("Owned") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, top), Size = new(Width, BodyHeight - top), RaycastTarget = false, Active = false });
        _ownedTitle = _owned.Add(Line("OwnedTitle", 0f, Theme.FontButton, Theme.Text, TitleHeight));
        _currentDayText = _owned.Add(Line("CurrentDay", TitleHeight + Theme.SpacingSmall, Theme.FontBody, Palette.GemsDark, LineHeight));
        // The day line above ends at TitleHeight + SpacingSmall + 28, so the gap left here is
        // Spacing less SpacingSmall.
        _ownedSubdescription = _owned.Add(Line("OwnedSubdescription", TitleHeight + LineHeight + Theme.Spacing, Theme.FontSmall, Theme.TextMuted, 2 * LineHeight));
        // Bought, the card trades its offer for how far the delivery has come.
        IapPackageView.OwnedChanged += ShowOwned;
        // The event only reports changes, so the state at construction is applied by hand; both
        // groups must exist by now.
        ShowOwned(IapPackageView.IsOwned);
        // Last, so that whatever the controller sets off finds all the texts in place.
        Inject(controllers());
    }

    public string OfferSubtitleText { get => _offerSubtitleText.Text; set => _offerSubtitleText.Text = value; }
    public string TotalRewardText { get => _totalRewardText.Text; set => _totalRewardText.Text = value; }
    public string OwnedTitle { get => _ownedTitle.Text; set => _ownedTitle.Text = value; }
    /// <summary>
    /// Rewritten for each value of the strategy's CurrentDelivery, also while the owned group is
    /// hidden, so the day is already there when the card switches.
    /// </summary>
    public string CurrentDayText { get => _currentDayText.Text; set => _currentDayText.Text = value; }
    public string OwnedSubdescription { get => _ownedSubdescription.Text; set => _ownedSubdescription.Text = value; }

    protected override float DescriptionHeight => 0f;

    /// <summary>
    /// Keeps exactly one group active: with owned true, the offer and the base card's titles go off
    /// together.
    /// </summary>
    private void ShowOwned(bool owned)
    {
        _owned.Active = owned;
        _offer.Active = !owned;
        foreach (var title in TitlesText) title.Active = !owned;
    }

    private UiText Line(string name, float y, float fontSize, Rgba colour, float height) => new(name)
    {
        FontSize = fontSize, Colour = colour, Renderer = RichLabelRenderer.Instance, ShrinkToFit = true,
        Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, y), Size = new(Width, height),
    };
}

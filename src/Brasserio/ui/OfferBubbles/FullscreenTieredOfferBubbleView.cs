using Brasserio.Features.Offers;
using Brasserio.Packages.Injection;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.OfferBubbles;

/// <summary>A bubble for a tiered offer's current step, with its time left.</summary>
public sealed class FullscreenTieredOfferBubbleView(TieredOfferType tieredOfferType)
    : TimedBubbleView(nameof(FullscreenTieredOfferBubbleView) + tieredOfferType, InLineSprite.Gem), IInjectableView
{
    public TieredOfferType TieredOfferType { get; } = tieredOfferType;

    public void Inject(IInjectableViewController<FullscreenTieredOfferBubbleView> controller) => controller.SetView(this);
}

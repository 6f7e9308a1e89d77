using Brasserio.Packages.Injection;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.OfferBubbles;

/// <summary>A bubble for the sweet deals of the shop, with the time the section has left.</summary>
public sealed class SweetDealOfferBubbleView() : TimedBubbleView(nameof(SweetDealOfferBubbleView), InLineSprite.Gem), IInjectableView
{
    public void Inject(IInjectableViewController<SweetDealOfferBubbleView> controller) => controller.SetView(this);
}

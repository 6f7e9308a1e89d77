using Brasserio.Packages.Injection;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.OfferBubbles;

/// <summary>A bubble for the progression offers of the shop, with the time the section has left.</summary>
public sealed class ProgressionOfferBubbleView() : TimedBubbleView(nameof(ProgressionOfferBubbleView), InLineSprite.Gem), IInjectableView
{
    public void Inject(IInjectableViewController<ProgressionOfferBubbleView> controller) => controller.SetView(this);
}

using Brasserio.Services.TextMarkup;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OfferBubbles;

/// <summary>A bubble announcing the festival's gem packs, with the festival's time left.</summary>
public sealed class EventFestivalGemOffersBubbleView() : TimedBubbleView(nameof(EventFestivalGemOffersBubbleView), InLineSprite.Gem), IInjectableView
{
    public void Inject(IInjectableViewController<EventFestivalGemOffersBubbleView> controller) => controller.SetView(this);
}

using Brasserio.Packages.Injection;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.OfferBubbles;

/// <summary>A bubble for the weekly offers of the shop, with the time the section has left.</summary>
public sealed class WeeklyOffersBubbleView() : TimedBubbleView(nameof(WeeklyOffersBubbleView), InLineSprite.Gem), IInjectableView
{
    public void Inject(IInjectableViewController<WeeklyOffersBubbleView> controller) => controller.SetView(this);
}

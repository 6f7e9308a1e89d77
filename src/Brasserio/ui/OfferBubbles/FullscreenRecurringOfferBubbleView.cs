/*
 * Carries the offer type by which its controller finds the offer and popup; the type is also part
 * of the node's name, which tells the bubbles of different offers apart.
 */
using Brasserio.Features.Offers;
using Brasserio.Packages.Injection;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.OfferBubbles;

/// <summary>A bubble for a recurring offer's current step, with its time left.</summary>
public sealed class FullscreenRecurringOfferBubbleView(RecurringOfferType recurringOfferType)
    : TimedBubbleView(nameof(FullscreenRecurringOfferBubbleView) + recurringOfferType, InLineSprite.Gem), IInjectableView
{
    public RecurringOfferType RecurringOfferType { get; } = recurringOfferType;

    public void Inject(IInjectableViewController<FullscreenRecurringOfferBubbleView> controller) => controller.SetView(this);
}

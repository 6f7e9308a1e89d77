using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>
/// Writes a festival pack's gems, all of them as its purchase grants them (base and bonus together), and the purchases it
/// has left of its limit. The loader holds festival packs to gems only, the one thing this card can show.
/// </summary>
public sealed class EventFestivalOfferItemController(IEventFestivalOfferCollectionProvider offers, IIapPackageCollectionProvider packages)
    : AbstractDisposableFeature, IInjectableViewController<EventFestivalOfferItemView>
{
    public void SetView(EventFestivalOfferItemView view)
    {
        var offer = offers.Item(view.IapId);
        var package = packages.Item(view.IapId);
        view.GemAmountText = LocalizationService.GemAmountWithIcon(PackContents.Of(package.RewardItems).Gems);
        offer.AvailableAmount.Subscribe(view, (amount, v) => v.AvailableText = LocalizationService.AvailableXOutOfY(amount, offer.MaxAmount)).AddTo(Disposer);
    }
}

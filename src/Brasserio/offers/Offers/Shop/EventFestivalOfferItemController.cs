using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>Writes a festival pack's gems, from its first reward, and the purchases it has left of its limit.</summary>
public sealed class EventFestivalOfferItemController(IEventFestivalOfferCollectionProvider offers, IIapPackageCollectionProvider packages)
    : AbstractDisposableFeature, IInjectableViewController<EventFestivalOfferItemView>
{
    public void SetView(EventFestivalOfferItemView view)
    {
        var offer = offers.Item(view.IapId);
        var package = packages.Item(view.IapId);
        view.GemAmountText = LocalizationService.GemAmountWithIcon(package.RewardItems[0].Amount);
        offer.AvailableAmount.Subscribe(view, (amount, v) => v.AvailableText = LocalizationService.AvailableXOutOfY(amount, offer.MaxAmount)).AddTo(Disposer);
    }
}

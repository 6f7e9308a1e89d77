using Brasserio.Features.Offers;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OfferBubbles;

/// <summary>Shows the weekly offers' bubble while the shop is on and the week's timer runs. It wires no tap of its own.</summary>
public sealed class WeeklyOffersBubbleController(IWeeklyOffersAggregationProvider offers, IShopProvider shop)
    : AbstractDisposableFeature, IInjectableViewController<WeeklyOffersBubbleView>
{
    public void SetView(WeeklyOffersBubbleView view)
    {
        shop.IsEnabled.AsUnitObservable().Merge(offers.IsActive.AsUnitObservable())
            .Subscribe(view, (_, v) => v.IsVisible = GetIsVisible()).AddTo(Disposer);
        offers.EndsInSeconds.Subscribe(view.SetRemainingSeconds).AddTo(Disposer);
    }

    public bool GetIsVisible() => shop.IsEnabled.CurrentValue && offers.IsActive.CurrentValue;
}

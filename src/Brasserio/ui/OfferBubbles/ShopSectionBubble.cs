using Brasserio.Features.Analytics;
using Brasserio.Features.Shop;
using R3;

namespace Brasserio.Features.OfferBubbles;

/// <summary>
/// What the bubbles of a whole shop section share: shown while anything of the section can be bought (the shop's
/// switch is not asked), the section's time left, and a tap that opens the shop at the section.
/// </summary>
public static class ShopSectionBubble
{
    public static void Bind(TimedBubbleView view, ReadOnlyReactiveProperty<bool> canPurchaseAny, ReadOnlyReactiveProperty<double> endsInSeconds,
        IShopModifier shop, ShopSection section, ShopEnteredFrom from, CompositeDisposable disposer)
    {
        canPurchaseAny.Subscribe(view, static (any, v) => v.IsVisible = any).AddTo(disposer);
        endsInSeconds.Subscribe(view.SetRemainingSeconds).AddTo(disposer);
        view.Button.OnButtonClicked().Subscribe(_ => shop.OpenAt(section, from)).AddTo(disposer);
    }
}

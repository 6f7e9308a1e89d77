using Brasserio.Features.Analytics;
using Brasserio.Features.Bubbles;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.OfferBubbles;

/// <summary>A bubble for one real-money package; a tap opens the shop at its section, or at the package itself.</summary>
public sealed class IapPackageBubbleView(IapId iapId, ShopSection shopSection, ShopEnteredFrom shopEnteredFrom)
    : BubbleView(nameof(IapPackageBubbleView) + iapId, InLineSprite.Gem), IInjectableView
{
    public IapId IapId { get; } = iapId;
    public ShopSection ShopSection { get; } = shopSection;
    public ShopEnteredFrom ShopEnteredFrom { get; } = shopEnteredFrom;

    public void Inject(IInjectableViewController<IapPackageBubbleView> controller) => controller.SetView(this);
}

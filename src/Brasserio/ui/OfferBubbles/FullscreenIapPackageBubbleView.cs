using Brasserio.Features.Bubbles;
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Injection;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.OfferBubbles;

/// <summary>A bubble for one real-money package; a tap opens the package's full-screen offer.</summary>
public sealed class FullscreenIapPackageBubbleView(IapId iapId)
    : BubbleView(nameof(FullscreenIapPackageBubbleView) + iapId, InLineSprite.Gem), IInjectableView
{
    public IapId IapId { get; } = iapId;

    public void Inject(IInjectableViewController<FullscreenIapPackageBubbleView> controller) => controller.SetView(this);
}

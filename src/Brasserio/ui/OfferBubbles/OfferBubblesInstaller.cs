/*
 * Binds a controller to the IInjectableViewController interface of each bubble view, which is the
 * type OfferBubblesHudView's factories return.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OfferBubbles.Installation;

/// <summary>A controller for each kind of offer bubble the HUD places.</summary>
public sealed class OfferBubblesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Transient, since a controller such as this one adds its view's subscriptions to its own
        // Disposer; a shared instance would tie several bubbles to one lifetime.
        bind.Transient<IapPackageBubbleController>().As<IInjectableViewController<IapPackageBubbleView>>();
        bind.Transient<FullScreenIapPackageBubbleController>().As<IInjectableViewController<FullscreenIapPackageBubbleView>>();
        bind.Transient<FullscreenRecurringOfferBubbleController>().As<IInjectableViewController<FullscreenRecurringOfferBubbleView>>();
        // The HUD asks for this one twice, for the upsell and the conversion offer.
        bind.Transient<FullscreenTieredOfferBubbleController>().As<IInjectableViewController<FullscreenTieredOfferBubbleView>>();
        bind.Transient<ProgressionOfferBubbleController>().As<IInjectableViewController<ProgressionOfferBubbleView>>();
        bind.Transient<SweetDealOfferBubbleController>().As<IInjectableViewController<SweetDealOfferBubbleView>>();
        bind.Transient<WeeklyOffersBubbleController>().As<IInjectableViewController<WeeklyOffersBubbleView>>();
        bind.Transient<EventFestivalGemOffersBubbleController>().As<IInjectableViewController<EventFestivalGemOffersBubbleView>>();
    }
}

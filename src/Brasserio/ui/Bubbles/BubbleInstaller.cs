using Brasserio.Services.StartRoutes;
using Autofac;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.OfferBubbles;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Bubbles.Installation;

/// <summary>The HUD's side bar of instant bonus bubbles, drawn in the instant bonus layer, and a controller for each offer bubble placed.</summary>
public sealed class BubbleInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => c.Resolve<InstantBonusLayerView>().SideBar);
        bind.Single<SlidingBubbleSideBarController>();
        bind.Transient<IapPackageBubbleController>().As<IInjectableViewController<IapPackageBubbleView>>();
        bind.Transient<FullScreenIapPackageBubbleController>().As<IInjectableViewController<FullscreenIapPackageBubbleView>>();
        bind.Transient<FullscreenRecurringOfferBubbleController>().As<IInjectableViewController<FullscreenRecurringOfferBubbleView>>();
        bind.Transient<FullscreenTieredOfferBubbleController>().As<IInjectableViewController<FullscreenTieredOfferBubbleView>>();
        bind.Transient<ProgressionOfferBubbleController>().As<IInjectableViewController<ProgressionOfferBubbleView>>();
        bind.Transient<SweetDealOfferBubbleController>().As<IInjectableViewController<SweetDealOfferBubbleView>>();
        bind.Transient<WeeklyOffersBubbleController>().As<IInjectableViewController<WeeklyOffersBubbleView>>();
        bind.Transient<EventFestivalGemOffersBubbleController>().As<IInjectableViewController<EventFestivalGemOffersBubbleView>>();
        bind.StartRoute("side-bubbles", "The instant bonuses' three bubbles slid in on the HUD's side bar.", game =>
        {
            var bar = game.Resolve<SlidingBubbleSideBarView>();
            foreach (var bubble in bar.Bubbles)
                if (bar.TryAttach(bubble)) bubble.SlideIn();
        });
    }
}

using Brasserio.Services.StartRoutes;
using Brasserio.Features.AdTickets;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.AdTickets.Installation;

/// <summary>The ad tickets of the game scope: the factor, the shown grant, the ticket spent on a skip, the labels and the introduction.</summary>
public sealed class AdTicketsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<AdTicketsFactorModel>().AsImplementedInterfaces();
        bind.Single<AdTicketConsumptionModel>().As<IGameItemConsumptionModifier>();
        bind.Eager<AdTicketRewardedVideoModel>().AsImplementedInterfaces().AsSelf();
        bind.Transient<AdTicketRewardedVideoLocalizationController>();
        bind.Transient<AdTicketsRemainingController>();
        bind.Transient<AdTicketToggleController>();
        // The introduction tutorial opens the panel and points at its button.
        bind.Single(c => new AdTicketIntroductionPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>()))
            .OnActivated(e => e.Context.ResolveOptional<ITutorialArrowRegistrar>()?.RegisterAnchor(ArrowLocation.ReceiveAdTicketButton, e.Instance.ReceiveButton));
        bind.Eager<AdTicketIntroductionPanelController>().AsSelf();
        bind.Transient<AdTicketShopItemController>().AsImplementedInterfaces().AsSelf();
        bind.Transient<AdTicketsShopSectionController>().AsImplementedInterfaces().AsSelf();
        bind.StartRoute("ad-tickets", "The ad tickets' introduction panel, as their introduction opens it.", game => game.Resolve<IOpenPanelService>().OpenPanel<AdTicketIntroductionPanelView>());
    }
}

/*
 * Registers what the stepped offers need in a game scope. Building a family's collection builds
 * its models, and these their steps through OfferStepModelFactory, and then creates the strategies
 * that queue the popups. The start routes open the same popups directly.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.SteppedOffers.Installation;

/// <summary>
/// The stepped offers of both families: the factory of their steps, each family's collection with its models and
/// strategies, and each offer's popup.
/// </summary>
public sealed class SteppedOffersInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<OfferStepModelFactory>().AsSelf();
        // Bound as Eager, unlike the factories, because this constructor starts the strategies:
        // until it runs, no tiered popup can be queued. The recurring collection below is bound so
        // for the same reason.
        bind.Eager<TieredOfferCollectionModel>().AsImplementedInterfaces();
        bind.Single<TieredOfferModel.Factory>().AsSelf();
        bind.Single<TieredOfferStepModel.Factory>().AsSelf();
        bind.Single<ExtremeConversionTieredOfferStrategy.Factory>().AsSelf();
        bind.Single<UpsellTieredOfferStrategy.Factory>().AsSelf();
        bind.Single(c => new FullscreenTieredConversionOfferView(c.Resolve<PanelCanvas>())).AsSelf();
        bind.Eager<FullscreenTieredConversionOfferController>().AsSelf();
        bind.Single(c => new FullscreenTieredUpsellOfferView(c.Resolve<PanelCanvas>())).AsSelf();
        bind.Eager<FullscreenTieredUpsellOfferController>().AsSelf();
        bind.Eager<RecurringOfferCollectionModel>().AsImplementedInterfaces();
        bind.Single<RecurringOfferModel.Factory>().AsSelf();
        bind.Single<RecurringOfferStepModel.Factory>().AsSelf();
        bind.Single<NoAdUpsellOfferStrategy.Factory>().AsSelf();
        bind.Single(c => new FullscreenNoAdUpsellOfferView(c.Resolve<PanelCanvas>())).AsSelf();
        bind.Eager<NoAdTieredUpsellOfferController>().AsSelf();
        // The three routes call OpenPanel themselves, so the strategies' conditions, such as
        // purchases, restaurant or tutorial, are not asked. They do not choose a step either; the
        // popup meets whatever step the offer has current.
        bind.StartRoute("noad-deal", "The recurring NoAds deal's popup at its first step, as the HUD's bubble opens it; its close is locked for 2.5 s.", game => game.Resolve<IOpenPanelService>().OpenPanel<FullscreenNoAdUpsellOfferView>());
        bind.StartRoute("conversion-offer", "The conversion deal's popup at its current step, as the HUD's bubble opens it.", game => game.Resolve<IOpenPanelService>().OpenPanel<FullscreenTieredConversionOfferView>());
        bind.StartRoute("upsell-offer", "The upsell deal's popup at its current step, as the HUD's bubble opens it.", game => game.Resolve<IOpenPanelService>().OpenPanel<FullscreenTieredUpsellOfferView>());
    }
}

using Autofac;
using Brasserio.Features.Panels;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.SteppedOffers.Installation;

/// <summary>The stepped offers' models of both families, the factory that builds their steps, and the NoAds deal's popup.</summary>
public sealed class SteppedOffersInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<OfferStepModelFactory>().AsSelf();
        bind.Single<TieredOfferModel.Factory>().AsSelf();
        bind.Single<TieredOfferStepModel.Factory>().AsSelf();
        bind.Single<RecurringOfferModel.Factory>().AsSelf();
        bind.Single<RecurringOfferStepModel.Factory>().AsSelf();
        bind.Single(c => new FullscreenNoAdUpsellOfferView(c.Resolve<PanelCanvas>())).AsSelf();
        bind.Eager<NoAdTieredUpsellOfferController>().AsSelf();
    }
}

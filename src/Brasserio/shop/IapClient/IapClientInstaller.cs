/*
 * Fills the hooks of IapInstaller with the local test store, its prices and backend, a receipt
 * verifier, and the game's own localization and queue availability in place of the defaults.
 */
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Injection;
using Brasserio.Services.LocalTestStore;

namespace Brasserio.Services.IapClient;

/// <summary>The game's store layer, over the desktop's local test store and our server's receipts.</summary>
public sealed class IapClientInstaller(StoreConfirmationOutcome? storeOutcome = null) : IapInstaller<IapClientInstaller>
{
    protected override void InstallStoreService(ScopeBuilder bind)
    {
        bind.Single<LocalStorePrices>();
        bind.Single<LocalStoreBackend>();
        // Bound as itself too, because StoreOutcomeAnswerer below is given the concrete type.
        bind.Single<StoreConfirmationRequests>().AsSelf().AsImplementedInterfaces();
        bind.Single<LocalTestStore.LocalTestStore>();
        bind.Single<LocalStoreService>().AsImplementedInterfaces();
        // Built by a factory, since the verifier takes the Clock inside NetworkClock rather than
        // NetworkClock itself.
        bind.Single(c => new ServerReceiptVerifier(c.Resolve<LocalStoreBackend>(), c.Resolve<Packages.Dispatching.FrameDispatcher>(),
            c.Resolve<Packages.Network.NetworkClock>().Clock)).As<IStoreReceiptVerifier>();
        // Without a given outcome no answerer is bound at all.
        if (storeOutcome is { } outcome) bind.Eager(c => new StoreOutcomeAnswerer(c.Resolve<StoreConfirmationRequests>(), outcome, c.Resolve<Packages.Dispatching.IDispatcher>()));
    }

    protected override void InstallLocalization(ScopeBuilder bind) => bind.Single<IapLocalizationProvider>().As<IIapLocalizationProvider>();

    protected override void InstallQueueProcessorAvailability(ScopeBuilder bind) =>
        bind.Single<PurchaseQueueProcessorAvailabilityProvider>().As<IPurchaseQueueProcessorAvailabilityProvider>();
}

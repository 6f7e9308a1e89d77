/*
 * Binds the store layer and leaves the varying parts to hooks. Only the store service must be
 * supplied; localization, queue availability and the frame stream have defaults, and the client
 * bindings default to none. Once bound, IapInitializer starts the store through
 * StorePurchaseListener, PurchaseHandler queues the purchases, and IapService fronts them for the
 * game.
 */
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.IapClient;

/// <summary>The store layer of the game-root scope, so it and its queue outlive restaurant switches; a game fills in the hooks.</summary>
public abstract class IapInstaller<T> : IInstaller where T : IapInstaller<T>
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<IapLogger>().AsImplementedInterfaces();
        bind.Eager<IapInitializer>().AsImplementedInterfaces().AsSelf();
        bind.Single<StoreProductProvider>().AsImplementedInterfaces();
        bind.Single<IapMetaDataProvider>().AsImplementedInterfaces();
        bind.Single<IapPriceProvider>().AsImplementedInterfaces();
        // Bound as itself too, because IapInitializer asks for the concrete listener.
        bind.Eager<StorePurchaseListener>().AsImplementedInterfaces().AsSelf();
        bind.Single<PurchaseProcessor>().AsImplementedInterfaces();
        // Built by a factory because the frame stream comes from a hook, not from a binding.
        bind.Single(c => new PurchaseHandler(c.Resolve<IIapLogger>(), c.Resolve<IPurchaseQueueProcessorAvailabilityProvider>(),
            c.Resolve<IStoreControllerProvider>(), GetNextFrameObservable(c))).AsImplementedInterfaces();
        bind.Single<IapService>().AsImplementedInterfaces();
        bind.Single<StoreControllerProvider>().AsImplementedInterfaces();
        InstallStoreService(bind);
        bind.Single<PurchaseSucceededEventBus>().AsImplementedInterfaces();
        // Its whole work is the subscription made in its constructor, so it is created eagerly
        // instead of waiting to be resolved.
        bind.Eager<IapDataEventSender>().AsImplementedInterfaces().AsSelf();
        InstallLocalization(bind);
        InstallQueueProcessorAvailability(bind);
        InstallClientBindings(bind);
    }

    /// <summary>The platform's store service and its purchasing module.</summary>
    protected abstract void InstallStoreService(ScopeBuilder bind);

    /// <summary>
    /// An override replaces this binding rather than adding to it, so it has to bind the interface
    /// itself.
    /// </summary>
    protected virtual void InstallLocalization(ScopeBuilder bind) => bind.Single<DefaultIapLocalizationProvider>().As<IIapLocalizationProvider>();

    protected virtual void InstallQueueProcessorAvailability(ScopeBuilder bind) =>
        bind.Single<DefaultPurchaseQueueProcessorAvailabilityProvider>().As<IPurchaseQueueProcessorAvailabilityProvider>();

    protected virtual void InstallClientBindings(ScopeBuilder bind)
    {
    }

    /// <summary>
    /// PurchaseHandler publishes and sets aside purchases on this stream, so an override changes
    /// that pace.
    /// </summary>
    protected virtual Observable<Unit> GetNextFrameObservable(IComponentContext context) => context.Resolve<IDispatcher>().EveryUpdate;
}

using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ScheduledDeliveries.Installation;

/// <summary>The deliveries of the game scope and their offers' availability; the delivery item itself is made by the game item installer.</summary>
public sealed class ScheduledDeliveryInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Its game items' models, which the game items' collection makes for every item of the kind.
        bind.Single<ScheduledDeliveryGameItemModel.Factory>();
        bind.Single<ScheduledDeliveryCollectionModel>().AsImplementedInterfaces();
        bind.Single<ScheduledDeliveryConsumptionModel>().AsImplementedInterfaces();
        bind.Single<ScheduledDeliveryAvailabilityStrategy.Factory>();
        bind.Single(c => new ScheduledDeliveryPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsSelf();
        bind.Eager<ScheduledDeliveryPanelController>().AsSelf();
        bind.Eager<ScheduledDeliveryProcessorModel>().AsImplementedInterfaces();
        GemDeliveryRoute.Bind(bind);
    }
}

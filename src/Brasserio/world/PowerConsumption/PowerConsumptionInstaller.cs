using Brasserio.Packages.Injection;

namespace Brasserio.Features.PowerConsumption.Installation;

/// <summary>The power balance of the game scope, its one consumption sum and the HUD's display of both.</summary>
public sealed class PowerConsumptionInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<PowerConsumptionModel>().AsImplementedInterfaces();
        bind.Single<PowerConsumptionController.Factory>().As<IFactory<PowerConsumptionView, PowerConsumptionController>>();
        // Made with the scope, so the draw is known before anything is offered for sale.
        bind.Eager<PowerConsumptionAggregationModel>().AsSelf();
        bind.Single<PowerConsumptionViewModel>().AsImplementedInterfaces();
    }
}

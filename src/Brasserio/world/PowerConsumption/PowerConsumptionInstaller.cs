using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.PowerConsumption.Installation;

/// <summary>The power balance of the game scope; rooms and tables ask it before they unlock or upgrade.</summary>
public sealed class PowerConsumptionInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<PowerConsumptionModel>().AsImplementedInterfaces();
    }
}

using Brasserio.Packages.Injection;

namespace Brasserio.Features.PowerConsumption.Installation;

/// <summary>The power consumption bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class PowerConsumptionInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}

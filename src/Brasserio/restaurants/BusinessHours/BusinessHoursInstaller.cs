using Autofac;
using Brasserio.Features.BusinessHours;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.BusinessHours.Installation;

/// <summary>The business hours' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class BusinessHoursInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<AlwaysOpenBusinessHours>().As<IRestaurantBusinessHoursProvider>();
    }
}

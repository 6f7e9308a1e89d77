using Autofac;
using Brasserio.Features.Parking;
using Brasserio.Features.Tables;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldAreas.Installation;

/// <summary>The world areas' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class WorldAreasInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Stand-ins until the tables' display and the parking are built.
        bind.Single<NoOccupiedTableDisplay>().As<ITableDisplayProvider>();
        bind.Single<NoParkingSlots>().As<IParkingInteractionResolver>();
    }
}

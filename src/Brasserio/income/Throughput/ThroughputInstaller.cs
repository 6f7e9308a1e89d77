using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Throughput.Installation;

/// <summary>The steady-state throughput of the current restaurant: the guests' arrival rate, the process times and each area's throughput.</summary>
public sealed class ThroughputInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<IdleCustomerSpawnRateModel>().AsImplementedInterfaces();
        bind.Single<ProcessTimesModel>().AsImplementedInterfaces();
        bind.Eager<CustomerThroughputModel>().AsImplementedInterfaces();
        bind.Factory<AreaType, AreaThroughputModel, AreaThroughputModel>();
        bind.Factory<ParkingThroughputModel, ParkingThroughputModel>();
        bind.Factory<LobbyThroughputModel, LobbyThroughputModel>();
        bind.Factory<DiningThroughputModel, DiningThroughputModel>();
        bind.Factory<DeliveryThroughputModel, DeliveryThroughputModel>();
    }
}

using Autofac;
using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Idle.Installation;

/// <summary>The steady-state throughput of the current restaurant and the idle income per second made of it.</summary>
public sealed class IdleCashInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<IdleCustomerSpawnRateModel>().AsImplementedInterfaces();
        bind.Single<ProcessTimesModel>().AsImplementedInterfaces();
        bind.Single<IdleCashModel>().AsImplementedInterfaces();
        bind.Single<LobbyIdleCashModel>().AsImplementedInterfaces().AsSelf();
        bind.Single<BathroomIdleCashModel>().AsImplementedInterfaces().AsSelf();
        bind.Single<RestaurantIdleCashModel>().AsImplementedInterfaces().AsSelf();
        bind.Single<ParkingIdleCashModel>().AsImplementedInterfaces().AsSelf();
        bind.Factory<AreaType, EntertainmentIdleCashModel, EntertainmentIdleCashModel>();
        bind.Factory<DeliveryIdleCashModel, DeliveryIdleCashModel>();
        bind.Factory<DefaultIdleCashModel, DefaultIdleCashModel>();
        bind.Eager<CustomerThroughputModel>().AsImplementedInterfaces();
        bind.Factory<AreaType, AreaThroughputModel, AreaThroughputModel>();
        bind.Factory<ParkingThroughputModel, ParkingThroughputModel>();
        bind.Factory<LobbyThroughputModel, LobbyThroughputModel>();
        bind.Factory<DiningThroughputModel, DiningThroughputModel>();
        bind.Factory<DeliveryThroughputModel, DeliveryThroughputModel>();
        bind.Eager<DefaultIdleCustomerPointModel>().AsImplementedInterfaces();
        bind.Eager<IdleCustomerPointModel>().AsImplementedInterfaces();
    }
}

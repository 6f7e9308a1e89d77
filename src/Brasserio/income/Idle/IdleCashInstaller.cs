/*
 * Registers the idle rate models so that IdleCashModel can sum them: those bound by their
 * interfaces reach it as a collection, the others through factories it calls itself.
 */
using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Idle.Installation;

/// <summary>The idle income per second made of the current restaurant's steady-state throughput, which installs itself just before.</summary>
public sealed class IdleCashInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<IdleCashModel>().AsImplementedInterfaces();
        bind.Single<LobbyIdleCashModel>().AsImplementedInterfaces().AsSelf();
        bind.Single<BathroomIdleCashModel>().AsImplementedInterfaces().AsSelf();
        bind.Single<RestaurantIdleCashModel>().AsImplementedInterfaces().AsSelf();
        bind.Single<ParkingIdleCashModel>().AsImplementedInterfaces().AsSelf();
        // These three stay factories because IdleCashModel decides which to create and adds them
        // to its own list. Binding one by its interfaces as well would count that area twice.
        bind.Factory<AreaType, EntertainmentIdleCashModel, EntertainmentIdleCashModel>();
        bind.Factory<DeliveryIdleCashModel, DeliveryIdleCashModel>();
        bind.Factory<DefaultIdleCashModel, DefaultIdleCashModel>();
        bind.Eager<DefaultIdleCustomerPointModel>().AsImplementedInterfaces();
        bind.Eager<IdleCustomerPointModel>().AsImplementedInterfaces();
    }
}

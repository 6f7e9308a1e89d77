/*
 * Registers the car park's model, controller, revenue and resolvers with the injection scope, plus
 * the factories those resolvers use to build a model or controller per waypoint or slot.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Parking.Installation;

/// <summary>The car park, in every restaurant: its model, revenue, controller, slots and the gate's, line's and slots' interactions.</summary>
public sealed class ParkingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<ParkingModel>().AsImplementedInterfaces();
        bind.Eager<ParkingController>().AsImplementedInterfaces();
        // The hourly income exists only as a subscription made in Initialize, so the model is
        // created eagerly.
        bind.Eager<ParkingRevenueModel>().AsSelf().AsImplementedInterfaces();
        bind.Single<ParkingGateInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<ParkingQueueInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Single<ParkingInteractionResolver>().AsSelf().AsImplementedInterfaces();
        bind.Factory<IWaypoint, ParkingGateInteractionModel, ParkingGateInteractionModel>();
        // The int is the slot's index, given by ParkingInteractionResolver in waypoint order.
        bind.Factory<IWaypoint, int, ParkingInteractionModel, ParkingInteractionModel>();
        bind.Factory<IParkingInteractionProvider, ParkingSlotController, ParkingSlotController>();
    }
}

using Autofac;
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Restaurants;
using Brasserio.Services.Device;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Managers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Actors.Installation;

/// <summary>How actors are made; the spawners, views and controllers join as they land.</summary>
public sealed class ActorsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<StaffType, StaffMemberModel, StaffMemberModel>();
        bind.Single<ActorSpawningFactory>();
        bind.Eager<CustomerSpawner>();
        bind.Eager<CustomerSpawningStrategy>().AsImplementedInterfaces();
        bind.Factory<StaffType, AreaStaffSpawner, AreaStaffSpawner>();
        bind.Eager<AreaStaffSpawnerCollection>();
        bind.Eager<InstantCashSpawner>();
        bind.Eager<InstantCustomersCustomerSpawner>();
        bind.Eager<WarmupCustomerSpawner>().AsSelf().As<IWarmupCustomerSpawner>();
        bind.Eager<AssignableManagerSpawner>();
        bind.Eager<OfficeManagerSpawner>();
        bind.Eager<LegendaryCardSpawner>();
        bind.Eager<AvatarSpawner>();
        bind.Single<TutorialCustomerSpawner>();
        bind.Single<ManagerActorControllerServices>();
        bind.Single<ManagerActorController.Factory>().As<IFactory<ManagerId, ManagerActorView, ManagerActorController>>();
        bind.Factory<MoveSpeedDefaultDataComponent, MoveSpeedDefaultDataComponent>();
        bind.Factory<MoveSpeedCustomerDataComponent, MoveSpeedCustomerDataComponent>();
        bind.Factory<StaffType, MoveSpeedStaffDataComponent, MoveSpeedStaffDataComponent>();
        bind.Factory<WaitTimeDataComponent, WaitTimeDataComponent>();
        bind.Factory<AreaDataComponent, AreaDataComponent>();
        bind.Factory<ManagerId, ManagerDataComponent, ManagerDataComponent>();
        bind.Eager(c => new AnimationSystem(
            AnimationResolverRegistry.Create(c.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue, c.Resolve<IRandomNumberService>()),
            c.Resolve<IRestaurantCollectionProvider>())).As<IAnimationSystem>();
    }
}

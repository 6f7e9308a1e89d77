/*
 * Registers the spawners and what the managers' controllers need with the scope being built.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Managers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Actors.Installation;

/// <summary>The other spawners (staff, instant bonuses, managers, legendary cards, the avatar) and the managers' actor controllers.</summary>
public sealed class ActorSpawnersInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Staff spawners need a StaffType each, so a factory is bound here instead of one shared
        // spawner.
        bind.Factory<StaffType, AreaStaffSpawner, AreaStaffSpawner>();
        bind.Eager<AreaStaffSpawnerCollection>();
        bind.Eager<InstantCashSpawner>();
        bind.Eager<InstantCustomersCustomerSpawner>();
        // Can be asked for by its class or by its interface.
        bind.Eager<WarmupCustomerSpawner>().AsSelf().As<IWarmupCustomerSpawner>();
        bind.Eager<AssignableManagerSpawner>();
        bind.Eager<OfficeManagerSpawner>();
        bind.Eager<LegendaryCardSpawner>();
        bind.Eager<AvatarSpawner>();
        bind.Single<TutorialCustomerSpawner>();
        bind.Single<ManagerActorControllerServices>();
        // Bound under the generic factory interface, so users need not name the nested Factory
        // class.
        bind.Single<ManagerActorController.Factory>().As<IFactory<ManagerId, ManagerActorView, ManagerActorController>>();
    }
}

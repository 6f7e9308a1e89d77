/*
 * Registers one factory per component type, so that each actor can be given its own component
 * instead of a shared one. The last two type arguments are the product and its concrete class,
 * here the same type.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Managers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorDataComponents.Installation;

/// <summary>The actors' data components of the game scope: move speeds, wait times, areas and managers.</summary>
public sealed class ActorDataComponentsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<MoveSpeedDefaultDataComponent, MoveSpeedDefaultDataComponent>();
        bind.Factory<MoveSpeedCustomerDataComponent, MoveSpeedCustomerDataComponent>();
        // The leading StaffType is passed by the caller at creation, as ManagerId is for the
        // manager component.
        bind.Factory<StaffType, MoveSpeedStaffDataComponent, MoveSpeedStaffDataComponent>();
        bind.Factory<WaitTimeDataComponent, WaitTimeDataComponent>();
        bind.Factory<AreaDataComponent, AreaDataComponent>();
        bind.Factory<ManagerId, ManagerDataComponent, ManagerDataComponent>();
    }
}

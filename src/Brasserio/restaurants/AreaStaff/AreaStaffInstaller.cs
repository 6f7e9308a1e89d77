using Brasserio.Features.AreaStaff.Persistence;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AreaStaff.Installation;

/// <summary>The current restaurant's area staff; wages, the staff tab and the fired notice join as they land.</summary>
public sealed class AreaStaffInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IAreaStaffPersistence, AreaStaffModel, AreaStaffModel>();
        bind.Eager<AreaStaffCollectionModel>().AsImplementedInterfaces();
        bind.Eager<StaffManagementSelectionModel>().AsImplementedInterfaces();
        bind.Single<Views.StaffManagementTabController.Factory>();
        bind.Eager<Views.StaffFiredNotificationModel>().AsImplementedInterfaces();
        bind.Single<Views.StaffFiredNotificationController.Factory>();
    }
}

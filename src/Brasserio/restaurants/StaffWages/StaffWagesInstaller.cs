using Autofac;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.StaffWages;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.StaffWages.Installation;

/// <summary>The staff wages' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class StaffWagesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoStaffWages>().As<IStaffWagesModifier>().As<IAreaStaffPaymentNotificationProvider>();
    }
}

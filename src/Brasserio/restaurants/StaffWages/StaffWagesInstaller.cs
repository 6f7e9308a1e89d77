using Brasserio.Packages.Injection;

namespace Brasserio.Features.StaffWages.Installation;

/// <summary>The staff's wages of the game scope.</summary>
public sealed class StaffWagesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) => bind.Single<StaffWagesModel>().AsImplementedInterfaces();
}

using Autofac;
using Brasserio.Features.Idle;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.IdleTime.Installation;

/// <summary>The idle time's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class IdleTimeInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Stands for the offline-earnings popup and its transaction until they are built.
        bind.Single<NoIdleCashPopUp>().AsImplementedInterfaces();
    }
}

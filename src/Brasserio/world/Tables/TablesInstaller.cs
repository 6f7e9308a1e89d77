using Autofac;
using Brasserio.Features.Tables;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tables.Installation;

/// <summary>The tables' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class TablesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<StandInTablesCountUnlockModel>().As<ITablesCountUnlockProvider>().As<ITablesUnlockProvider>();
    }
}

using Autofac;
using Brasserio.Features.Idle;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Idle.Installation;

/// <summary>The idle income's bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class IdleCashInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoIdleCash>().As<IIdleCashProvider>();
        bind.Single<NoIdleCustomerPoints>().As<IIdleCustomerPointProvider>();
    }
}

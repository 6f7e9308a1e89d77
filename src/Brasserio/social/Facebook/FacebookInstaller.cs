using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Facebook.Installation;

/// <summary>The social login's bindings of the game scope: a local layer until a social network is reachable.</summary>
public sealed class FacebookInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<LocalFacebookService>().AsImplementedInterfaces();
    }
}

using Autofac;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldView.Installation;

/// <summary>The world view's bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class WorldViewInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<JarOnlyWorldView>().As<ICollectibleCashWorldView>();
    }
}

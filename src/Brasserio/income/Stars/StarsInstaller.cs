using Autofac;
using Brasserio.Features.Stars;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Stars.Installation;

/// <summary>The stars' bindings of the game scope; the stars themselves are a stand-in until the feature replaces them here.</summary>
public sealed class StarsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoStarsCollection>().As<IStarsCollectionProvider>();
        bind.Single<ExperienceProviderRegistrar>().AsImplementedInterfaces();
    }
}

using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Installation;

/// <summary>The tutorials' services of the game scope, read again from the device on every restaurant switch.</summary>
public sealed class TutorialsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) => bind.Single<TutorialVariantModel>().As<ITutorialVariantProvider>().As<ITutorialVariantModifier>();
}

using Autofac;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FirstTimeProgression.Installation;

/// <summary>The first-time progression bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class FirstTimeProgressionInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoFirstTimeProgressionEvents>().As<IFirstTimeProgressionEventModifier>();
        bind.Single<FirstTimeProgressionLimitModel>().As<IFirstTimeProgressionLimitProvider>();
    }
}

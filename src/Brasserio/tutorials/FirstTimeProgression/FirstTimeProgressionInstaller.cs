using Brasserio.Features.FirstTimeProgression.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FirstTimeProgression.Installation;

/// <summary>The player's first-time milestones in the game scope: their models, the limits of the early milestones, and what reports them.</summary>
public sealed class FirstTimeProgressionInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IFirstTimeProgressionPersistence, IFirstTimeProgressionModifier, FirstTimeProgressionModel>();
        bind.Single<FirstTimeProgressionCollectionModel>().As<IFirstTimeProgressionCollectionProvider>();
        bind.Single<FirstTimeProgressionEventModel>().As<IFirstTimeProgressionEventModifier>();
        bind.Single<FirstTimeProgressionLimitModel>().As<IFirstTimeProgressionLimitProvider>();
    }
}

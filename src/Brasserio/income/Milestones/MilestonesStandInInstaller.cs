using Brasserio.Features.Components;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Milestones.Installation;

/// <summary>Stands for the milestones until they are built: every room and table gets an empty collection.</summary>
public sealed class MilestonesStandInInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoMilestones.Factory>()
            .As<IFactory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider>>();
    }
}

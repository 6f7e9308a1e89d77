using Brasserio.Features.Components;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Milestones;

/// <summary>Stands for an area's milestones until they are built: an area has none, so nothing becomes claimable.</summary>
public sealed class NoMilestones : IMilestoneCollectionProvider
{
    public IMilestoneModifier[] Milestones => [];

    public sealed class Factory : IFactory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider>
    {
        public IMilestoneCollectionProvider Create(IMilestoneCollectionPersistence persistence, IAreaUpgradeableComponentsCollectionProvider area) => new NoMilestones();
    }
}

using Brasserio.Features.Components;
using Brasserio.Features.Milestones.Data;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Milestones;

/// <summary>
/// An area's milestones of the current tier, ascending by their share. The records of other tiers stay as they
/// are until the restaurant reaches that tier.
/// </summary>
public sealed class MilestoneCollectionModel : IMilestoneCollectionProvider
{
    public MilestoneCollectionModel(IMilestoneCollectionPersistence persistence, IAreaUpgradeableComponentsCollectionProvider componentsCollectionProvider,
        IMilestoneData data, IFactory<IObjectivePersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneModifier> milestoneModelFactory)
    {
        var offered = data.GetMilestoneIds().ToHashSet();
        // OrderBy is stable: equal shares keep the stored order.
        Milestones = persistence.MilestonesPersistence.Objectives
            .Where(objective => offered.Contains(objective.ObjectiveId))
            .Select(objective => milestoneModelFactory.Create(objective, componentsCollectionProvider))
            .OrderBy(milestone => milestone.RequiredUpgradePercentage)
            .ToArray();
    }

    public IMilestoneModifier[] Milestones { get; }
}

using Brasserio.Features.Objectives.Persistence;

namespace Brasserio.Features.Milestones.Persistence;

/// <summary>A room's or table's record of its milestones, one objective per milestone id.</summary>
public interface IMilestoneCollectionPersistence
{
    IObjectiveCollectionPersistence MilestonesPersistence { get; }
}

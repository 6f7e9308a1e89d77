namespace Brasserio.Features.Milestones;

/// <summary>An area's milestones of the current tier.</summary>
public interface IMilestoneCollectionProvider
{
    /// <summary>Ascending by required percentage.</summary>
    IMilestoneModifier[] Milestones { get; }
}

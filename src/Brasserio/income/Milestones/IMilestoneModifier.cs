namespace Brasserio.Features.Milestones;

public interface IMilestoneModifier : IMilestoneProvider
{
    /// <summary>Claims a claimable milestone; false, with nothing changed, otherwise.</summary>
    bool TryClaim();
}

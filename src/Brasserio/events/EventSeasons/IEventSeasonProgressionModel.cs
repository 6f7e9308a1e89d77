namespace Brasserio.Features.EventSeasons;

/// <summary>The season milestones' progression events.</summary>
public interface IEventSeasonProgressionModel
{
    void PublishCompleted(int objectiveId);
    void PublishClaimed(int objectiveId);
}

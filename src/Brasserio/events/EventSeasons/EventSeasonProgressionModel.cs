/*
 * Reports completed and claimed season milestones on the progression event bus, both through one
 * Publish that differs only in the event name.
 */
using System.Globalization;
using Brasserio.Features.Analytics;
using Brasserio.Features.Progression;

namespace Brasserio.Features.EventSeasons;

public sealed class EventSeasonProgressionModel(IProgressionMilestoneEventBus bus, IEventSeasonCollectionModel seasons) : IEventSeasonProgressionModel
{
    public const string Completed = "EventSeasonMilestoneCompleted";
    public const string Claimed = "EventSeasonMilestoneClaimed";

    public void PublishCompleted(int objectiveId) => Publish(Completed, objectiveId);

    public void PublishClaimed(int objectiveId) => Publish(Claimed, objectiveId);

    /// <summary>
    /// The season id is read at each call, so the event names the season current at that moment;
    /// both ids are written culture-independently.
    /// </summary>
    private void Publish(string name, int objectiveId) =>
        bus.Publish(new ProgressionMilestoneEventPayload(name, new Dictionary<string, object?>
        {
            ["EventSeasonId"] = seasons.MetaModel.Id.ToString(CultureInfo.InvariantCulture),
            ["ObjectiveId"] = objectiveId.ToString(CultureInfo.InvariantCulture),
        }));
}

/*
 * Subscribes once to the claimed flag of each milestone and publishes a progression event when it
 * turns true; the subscriptions outlast a swap because the milestone objects are kept.
 */
using System.Globalization;
using Brasserio.Features.Analytics;
using Brasserio.Features.Progression;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>Reports each claim of an event milestone as "EventMilestoneCompleted", with the event it belongs to.</summary>
public sealed class EventProgressionModel(IProgressionMilestoneEventBus bus, IEventMilestonesCollectionProvider milestones, IEventRestaurantCollectionProvider events)
    : AbstractDisposableFeature, IInitializable
{
    public const string Completed = "EventMilestoneCompleted";

    public void Initialize()
    {
        // The flag sends its current value on subscription, and skipping it keeps milestones
        // claimed in an earlier session from being reported again. The filter drops the change
        // back to false when a swap brings an unclaimed record.
        foreach (var milestone in milestones.GetAll())
            milestone.IsClaimed.Skip(1).Where(static claimed => claimed)
                .Subscribe((this, milestone), static (_, state) => state.Item1.Publish(state.milestone.ObjectiveId)).AddTo(Disposer);
    }

    private void Publish(int milestoneId)
    {
        // Read at publishing time, so after a swap the claim carries the new event's id and theme.
        var meta = events.MetaProvider;
        bus.Publish(new ProgressionMilestoneEventPayload(Completed, new Dictionary<string, object?>
        {
            ["EventId"] = meta.Id.ToString(CultureInfo.InvariantCulture),
            ["EventTheme"] = meta.Theme.GetStringRepresentation(),
            ["MilestoneId"] = milestoneId.ToString(CultureInfo.InvariantCulture),
        }));
    }
}

/*
 * Declares one creator per step of a festival run.
 */
namespace Brasserio.Features.Analytics;

/// <summary>Builds the festival payloads from the festival's facts.</summary>
public interface IEventFestivalInteractionPayloadFactory
{
    /// <summary>
    /// Only starting and continuing a run take a payment type; the other steps have none.
    /// </summary>
    EventFestivalInteractionEventPayload CreateRunStartedPayload(EventMetaPayload meta, EventFestivalPaymentType paymentType);
    EventFestivalInteractionEventPayload CreateLevelProgressedPayload(EventMetaPayload meta, int newLevel);
    /// <summary>
    /// levelClaimed is the level whose rewards are taken, and the payload marks the run as left.
    /// </summary>
    EventFestivalInteractionEventPayload CreateRewardsClaimedPayload(EventMetaPayload meta, int levelClaimed);
    EventFestivalInteractionEventPayload CreateRunContinuedPayload(EventMetaPayload meta, int levelContinued, EventFestivalPaymentType paymentType);
    EventFestivalInteractionEventPayload CreateRunCancelledPayload(EventMetaPayload meta, int levelCancelled);
}

/*
 * Builds the payload for each step of a festival run. Every public creator only picks the
 * interaction name, the level, the exit flag and the payment type, and the private Payload method
 * joins these with the festival facts from the caller's meta. The class holds no state and
 * publishes nothing itself.
 */
namespace Brasserio.Features.Analytics;

public sealed class EventFestivalInteractionPayloadFactory : IEventFestivalInteractionPayloadFactory
{
    /// <summary>
    /// A started run is always reported at level 1, so the caller passes no level.
    /// </summary>
    public EventFestivalInteractionEventPayload CreateRunStartedPayload(EventMetaPayload meta, EventFestivalPaymentType paymentType) =>
        Payload(meta, "RunStarted", 1, false, paymentType);

    public EventFestivalInteractionEventPayload CreateLevelProgressedPayload(EventMetaPayload meta, int newLevel) =>
        Payload(meta, "LevelProgressed", newLevel, false, EventFestivalPaymentType.None);

    /// <summary>
    /// Claiming the rewards ends the run, hence exit is true; cancelling is the only other step
    /// that sets it.
    /// </summary>
    public EventFestivalInteractionEventPayload CreateRewardsClaimedPayload(EventMetaPayload meta, int levelClaimed) =>
        Payload(meta, "RewardsClaimed", levelClaimed, true, EventFestivalPaymentType.None);

    public EventFestivalInteractionEventPayload CreateRunContinuedPayload(EventMetaPayload meta, int levelContinued, EventFestivalPaymentType paymentType) =>
        Payload(meta, "RunContinued", levelContinued, false, paymentType);

    public EventFestivalInteractionEventPayload CreateRunCancelledPayload(EventMetaPayload meta, int levelCancelled) =>
        Payload(meta, "RunCancelled", levelCancelled, true, EventFestivalPaymentType.None);

    /// <summary>The text a payment type is sent as; none is sent as null.</summary>
    public static string? PaymentText(EventFestivalPaymentType paymentType) => paymentType switch
    {
        EventFestivalPaymentType.None => null,
        EventFestivalPaymentType.Free => "free",
        EventFestivalPaymentType.Ad => "ad",
        EventFestivalPaymentType.Purchase => "purchase",
        _ => throw new ArgumentOutOfRangeException(nameof(paymentType), paymentType, "No payment text for this payment type."),
    };

    /// <summary>
    /// An undefined payment type, such as a cast 4, makes PaymentText throw here, so no payload is
    /// created.
    /// </summary>
    private static EventFestivalInteractionEventPayload Payload(EventMetaPayload meta, string interaction, int level, bool exit, EventFestivalPaymentType paymentType) =>
        new(interaction, meta.Id, meta.StartDate, meta.EndDate, level, meta.TotalRuns, exit, PaymentText(paymentType));
}

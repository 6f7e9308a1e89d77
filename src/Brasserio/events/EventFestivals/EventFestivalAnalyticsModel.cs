/*
 * Each public method reports one step of a run: it builds a payload through the factory and
 * publishes it on the bus straight away. All of them pass through Meta(), which stamps the payload
 * with the festival's details. The class keeps no run state, so level and payment type come from
 * the caller.
 */
using Brasserio.Features.Analytics;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.EventFestivals;

/// <summary>Turns the run's steps into "FoodFestivalInteraction" events, each with the festival as it is at that moment.</summary>
public sealed class EventFestivalAnalyticsModel(IEventFestivalInteractionEventBus bus, IEventFestivalInteractionPayloadFactory payloads,
    IEventFestivalCollectionProvider festivals) : AbstractDisposableFeature, IEventFestivalAnalyticsModifier
{
    private readonly IEventFestivalMetaProvider _festival = festivals.MetaModifier;

    public void RunStarted(EventFestivalPaymentType paymentType) => bus.Publish(payloads.CreateRunStartedPayload(Meta(), paymentType));

    /// <summary>
    /// The factory takes the level before the payment type, the reverse of this method's order.
    /// </summary>
    public void RunContinued(EventFestivalPaymentType paymentType, int level) => bus.Publish(payloads.CreateRunContinuedPayload(Meta(), level, paymentType));

    public void RunCancelled(int level) => bus.Publish(payloads.CreateRunCancelledPayload(Meta(), level));

    public void LevelProgressed(int newLevel) => bus.Publish(payloads.CreateLevelProgressedPayload(Meta(), newLevel));

    public void RewardsClaimed(int level) => bus.Publish(payloads.CreateRewardsClaimedPayload(Meta(), level));

    /// <summary>
    /// Built anew on each call, so a change to TotalRuns shows only in steps reported after it.
    /// </summary>
    private EventMetaPayload Meta() => new(_festival.Id, _festival.StartAtUtc, _festival.EndAtUtc, _festival.TotalRuns.CurrentValue);
}

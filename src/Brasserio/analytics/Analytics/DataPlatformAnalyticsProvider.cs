/*
 * Publishes game events to the data platform SDK, which takes one payload object per event. Most
 * handlers receive a finished payload and pass it on unchanged; session starts and rewarded videos
 * are wrapped in a payload here first. Tutorial events take a longer path: they are checked for a
 * text, turned into a progression milestone and sent through the milestone handler. The only state
 * kept between calls is the set of tutorial events already reported as unsendable.
 */
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.InventorySnapshot;
using Brasserio.Features.Transactions;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Optionals;

namespace Brasserio.Features.Analytics;

/// <summary>The game's own analytics pipeline as a provider of the analytics service: each event becomes its payload.</summary>
public sealed class DataPlatformAnalyticsProvider(IDataPlatformSdk sdk, ILogger logger) :
    ISessionAnalyticsProvider, ITutorialAnalyticsProvider, IRewardedVideoAnalyticsProvider, IEconomyAnalyticsProvider,
    IProgressionMilestoneAnalyticsProvider, IShopEnteredFromAnalyticsProvider, IInventorySnapshotAnalyticsProvider,
    IIdleScreenOpenedAnalyticsProvider, IPrivacyStateChangedAnalyticsProvider, ILevelSwitchedAnalyticsProvider,
    ISocialInteractionAnalyticsProvider, IEventFestivalInteractionAnalyticsProvider, IUIInteractionAnalyticsProvider
{
    /// <summary>
    /// One shared empty dictionary for milestones without context, so that the payload's Context is
    /// never null for tutorial events.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, object?> NoContext = new Dictionary<string, object?>();

    public void OnSessionStart() => sdk.Publish(new SessionStartPayload());

    /// <summary>
    /// Tutorial events already logged as having no text; it only limits the logging, as such an
    /// event is dropped every time.
    /// </summary>
    private readonly HashSet<TutorialEvent> _unnamed = [];

    // A tutorial event without a text would be an event nobody can read: it is logged (once) instead of thrown at the tutorial.
    public void OnTutorialEvent(TutorialEvent tutorialEvent)
    {
        // Rejects values outside the enum before asking for their text, then a null or empty text;
        // only a non-empty text reaches milestone.
        if (!Enum.IsDefined(tutorialEvent) || tutorialEvent.GetStringRepresentation() is not { Length: > 0 } milestone)
        {
            // Add returns true only the first time a value is inserted, so a repeated event is
            // logged once per provider instance.
            if (_unnamed.Add(tutorialEvent))
                logger.Log(LogLevel.Error, $"[Analytics] the tutorial event {tutorialEvent} has no text representation and is not sent");
            return;
        }
        // The tutorial step goes out under the event name "ProgressionMilestone", with its text as
        // the milestone.
        OnProgressionMilestoneEvent(new ProgressionMilestoneEventPayload(milestone, NoContext));
    }

    /// <summary>
    /// An absent ad description is sent as null, so readers of the payload must expect that.
    /// </summary>
    public void OnRewardedVideoWatched(bool success, string placement, IOptional<MaxInformation> adInformation) =>
        sdk.Publish(new AdWatchedPayload(success, placement, adInformation.ValueOr(null!), null));

    public void OnRewardedVideoSkipped(string placement, string skipReason) => sdk.Publish(new AdSkippedPayload(placement, skipReason));

    public void OnEconomyTransactionEvent(EconomyTransactionPayload payload) => sdk.Publish(payload);
    public void OnProgressionMilestoneEvent(ProgressionMilestoneEventPayload payload) => sdk.Publish(payload);
    public void OnShopEnteredFromEvent(ShopEnteredFromEventPayload payload) => sdk.Publish(payload);
    public void OnInventorySnapshotEvent(InventorySnapshotEventPayload payload) => sdk.Publish(payload);
    public void OnIdleScreenOpenedEvent(IdleScreenOpenedEventPayload payload) => sdk.Publish(payload);
    public void OnPrivacyStateChangedEvent(PrivacyStateChangedPayload payload) => sdk.Publish(payload);
    public void OnLevelSwitched(LevelSwitchedPayload payload) => sdk.Publish(payload);
    public void OnSocialInteractionEvent(SocialInteractionEventPayload payload) => sdk.Publish(payload);
    public void OnEventFestivalInteractionEvent(EventFestivalInteractionEventPayload payload) => sdk.Publish(payload);
    public void OnUiInteraction(UiInteractionPayload payload) => sdk.Publish(payload);
}

/*
 * Connects the game's event buses to the analytics providers. Sources groups the buses and
 * Providers the sinks, so the constructor only stores them and nothing is heard until Initialize
 * runs. Initialize pairs each bus with its kind of provider through Fan, which makes one
 * subscription that loops over the providers and isolates their failures. All subscriptions are
 * added to Disposer and end with the feature.
 */
using Brasserio.Features.InventorySnapshot;
using Brasserio.Features.PersonalizedAds;
using Brasserio.Features.Progression;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Statistics;
using Brasserio.Features.Transactions;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Optionals;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Analytics;

/// <summary>
/// Hands every event of the game's analytics buses to each provider of its kind (the pipeline, the attribution service,
/// Firebase once it is there), in the container's order. A provider that throws is logged and skipped: the others still
/// get the event, and the feature that published it never sees the exception.
/// </summary>
public sealed class GameAnalyticsService : AbstractDisposableFeature, IInitializable
{
    private readonly ILogger _logger;
    private readonly ISessionService _sessions;
    private readonly Sources _sources;
    private readonly Providers _providers;

    /// <summary>
    /// Subscribes to nothing; events published before Initialize is called are not picked up by
    /// this service.
    /// </summary>
    public GameAnalyticsService(ILogger logger, ISessionService sessions, Sources sources, Providers providers)
    {
        _logger = logger;
        _sessions = sessions;
        _sources = sources;
        _providers = providers;
    }

    /// <summary>The buses the service listens to.</summary>
    public sealed record Sources(
        ITutorialEventBus Tutorials,
        IEnumerable<IRewardedVideoService> RewardedVideos,
        IEconomyTransactionEventBus Economy,
        IProgressionMilestoneEventBus Milestones,
        IWatchedAdsEventBus WatchedAds,
        IShopEnteredFromEventBus ShopEntered,
        IInventorySnapshotEventBus Inventory,
        IIdleScreenOpenedEventBus IdleScreen,
        IPersonalizedAdsStatusChangedEventBus PersonalizedAds,
        ILevelSwitchedEventBus LevelSwitched,
        ISocialInteractionEventBus Social,
        IEventFestivalInteractionEventBus Festival,
        IUiInteractionEventBus Ui);

    /// <summary>Every bound provider of each kind; the tutorial's is one.</summary>
    public sealed record Providers(
        IEnumerable<ISessionAnalyticsProvider> Session,
        ITutorialAnalyticsProvider Tutorial,
        IEnumerable<IRewardedVideoAnalyticsProvider> RewardedVideo,
        IEnumerable<IEconomyAnalyticsProvider> Economy,
        IEnumerable<IProgressionMilestoneAnalyticsProvider> Milestone,
        IEnumerable<IWatchedAdsAnalyticsProvider> WatchedAds,
        IEnumerable<IShopEnteredFromAnalyticsProvider> ShopEntered,
        IEnumerable<IInventorySnapshotAnalyticsProvider> Inventory,
        IEnumerable<IIdleScreenOpenedAnalyticsProvider> IdleScreen,
        IEnumerable<IPrivacyStateChangedAnalyticsProvider> Privacy,
        IEnumerable<ILevelSwitchedAnalyticsProvider> LevelSwitched,
        IEnumerable<ISocialInteractionAnalyticsProvider> Social,
        IEnumerable<IEventFestivalInteractionAnalyticsProvider> Festival,
        IEnumerable<IUIInteractionAnalyticsProvider> Ui);

    /// <summary>
    /// Call it once: each call adds a full new set of subscriptions, so a second one would deliver
    /// every event twice. A new kind of event needs a bus in Sources, a sink in Providers and a Fan
    /// line here.
    /// </summary>
    public void Initialize()
    {
        var (s, p) = (_sources, _providers);
        Fan(_sessions.OnSessionStart, p.Session, (provider, _) => provider.OnSessionStart());
        // The single tutorial provider is wrapped in a one-element collection so that it gets the
        // same failure handling as the others.
        Fan(s.Tutorials.OnEvent, [p.Tutorial], (provider, e) => provider.OnTutorialEvent(e));
        // Each rewarded video service gets its own pair of subscriptions, and all of them report
        // to the same providers.
        foreach (var videos in s.RewardedVideos)
        {
            // A null MaxInformation becomes an empty optional, so providers need no null check.
            // The conversion runs inside the delegate, once per provider, so a failure in it is
            // also caught and logged by Fan.
            Fan(videos.OnVideoWatched, p.RewardedVideo, (provider, e) =>
                provider.OnRewardedVideoWatched(e.Success, Placement(e.AdLocation), e.MaxInformation is { } max ? Optional.Of(max) : Optional.Empty<MaxInformation>()));
            // A skip reason without a text representation is sent as its enum name rather than as
            // null.
            Fan(videos.OnVideoSkipped, p.RewardedVideo, (provider, e) =>
                provider.OnRewardedVideoSkipped(Placement(e.AdLocation), e.SkipReason.GetStringRepresentation() ?? e.SkipReason.ToString()));
        }
        Fan(s.Economy.OnEvent, p.Economy, (provider, e) => provider.OnEconomyTransactionEvent(e));
        Fan(s.Milestones.OnEvent, p.Milestone, (provider, e) => provider.OnProgressionMilestoneEvent(e));
        Fan(s.WatchedAds.OnEvent, p.WatchedAds, (provider, e) => provider.OnWatchedAdsEvent(e));
        Fan(s.ShopEntered.OnEvent, p.ShopEntered, (provider, e) => provider.OnShopEnteredFromEvent(e));
        Fan(s.Inventory.OnEvent, p.Inventory, (provider, e) => provider.OnInventorySnapshotEvent(e));
        Fan(s.IdleScreen.OnEvent, p.IdleScreen, (provider, e) => provider.OnIdleScreenOpenedEvent(e));
        Fan(s.PersonalizedAds.OnEvent, p.Privacy, (provider, e) => provider.OnPrivacyStateChangedEvent(e));
        Fan(s.LevelSwitched.OnEvent, p.LevelSwitched, (provider, e) => provider.OnLevelSwitched(e));
        Fan(s.Social.OnEvent, p.Social, (provider, e) => provider.OnSocialInteractionEvent(e));
        Fan(s.Festival.OnEvent, p.Festival, (provider, e) => provider.OnEventFestivalInteractionEvent(e));
        Fan(s.Ui.OnEvent, p.Ui, (provider, e) => provider.OnUiInteraction(e));
    }

    /// <summary>
    /// Falls back to the enum name only when the text is null; an empty text would be sent as it
    /// is.
    /// </summary>
    private static string Placement(AdLocation location) => location.GetStringRepresentation() ?? location.ToString();

    /// <summary>
    /// Subscribes once to the source and calls hand for each provider with every event. The type
    /// parameters let one method serve all kinds, and the event type's name also appears in the
    /// error log.
    /// </summary>
    private void Fan<TProvider, TEvent>(Observable<TEvent> source, IEnumerable<TProvider> providers, Action<TProvider, TEvent> hand)
        where TProvider : notnull
    {
        // Enumerates the providers once, before subscribing, so the container's sequence is not
        // walked again for each event and the order stays fixed.
        var list = providers.ToArray();
        source.Subscribe(e =>
        {
            foreach (var provider in list)
            {
                // The try sits inside the loop: with three providers where the second throws, the
                // third is still called. Around the loop it would end the delivery at the first
                // failure.
                try
                {
                    hand(provider, e);
                }
                catch (Exception failure)
                {
                    _logger.Log(LogLevel.Error, $"[Analytics] {provider.GetType().Name} failed on {typeof(TEvent).Name}; the other providers still get it", failure);
                }
            }
        }).AddTo(Disposer);
    }
}

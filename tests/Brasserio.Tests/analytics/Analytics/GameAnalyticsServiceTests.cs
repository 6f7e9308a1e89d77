/*
 * Follows progress, tutorial and rewarded-video events from the place they are published to the
 * data platform queue and the attribution service. The first two classes boot a whole game,
 * subscribe to the queue's Enqueued stream and then publish on a bus or call a service. The last
 * one calls the data platform provider directly on a small rig, to check tutorial events that have
 * no text.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.Progression;
using Brasserio.Features.Tutorials;
using Brasserio.Services.Attribution;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.Analytics;

public sealed class GameAnalyticsServiceTests
{
    /// <summary>
    /// Counts before it throws, so a test can tell that it was really called and not passed over.
    /// </summary>
    private sealed class ThrowingProvider : IProgressionMilestoneAnalyticsProvider
    {
        public int Calls { get; private set; }

        public void OnProgressionMilestoneEvent(ProgressionMilestoneEventPayload payload)
        {
            Calls++;
            throw new InvalidOperationException("a broken analytics sink");
        }
    }

    private static ProgressionMilestoneEventPayload FirstDinerStar() =>
        new(ProgressionMilestoneEventPayload.StarUnlocked, new Dictionary<string, object?> { ["RestaurantId"] = "Diner", ["Tier"] = 0, ["StarNumber"] = 1 });

    [Fact]
    public void A_milestone_reaches_the_pipeline_and_the_attribution_service_even_past_a_provider_that_throws()
    {
        var throwing = new ThrowingProvider();
        // The throwing provider is bound in addition to the game's own, so its failure happens in
        // the same round of calls that has to reach them.
        using var boot = new BootedGame(new GameBootOptions
        {
            SavegameSceneInstallers = [new InlineInstaller(bind => bind.Instance<IProgressionMilestoneAnalyticsProvider>(throwing))],
        });
        boot.RunUntilInGame();
        var published = new List<EventDto>();
        // Subscribed only after the boot, so the list leaves out what the start itself enqueued.
        // The subscription lives until the test ends.
        using var _ = boot.Game.ProjectScope.Resolve<DataPlatformEventQueue>().Enqueued.Subscribe(published.Add);
        boot.Game.ProjectScope.Resolve<Brasserio.Features.DataPrivacy.IDataPrivacyService>().SetPrivacySettings(30, true, true);
        var attribution = (LocalAttributionSdk)boot.Root.Resolve<IAttributionSdk>();
        // Taken after the boot and the privacy change, so that attribution events from either are
        // skipped in the last check.
        var before = attribution.Events.Count;

        boot.Root.Resolve<IProgressionMilestoneEventBus>().Publish(FirstDinerStar());

        Assert.Equal(1, throwing.Calls);
        // Picked by event name, so other events in the queue do not matter.
        Assert.Equal(ProgressionMilestoneEventPayload.StarUnlocked,
            Assert.IsType<ProgressionMilestoneEventPayload>(Assert.Single(published, e => e.EventName == "ProgressionMilestone").Payload).ProgressionMilestone);
        // The payload's Diner at tier 0 with star 1 comes out under this name.
        Assert.Equal("first_bronze_star_restaurant_0", Assert.Single(attribution.Events.Skip(before)).Name);
    }

    [Fact]
    public void A_tutorial_event_reaches_the_pipeline_as_a_progression_milestone_named_by_its_text()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var published = new List<EventDto>();
        using var _ = boot.Game.ProjectScope.Resolve<DataPlatformEventQueue>().Enqueued.Subscribe(published.Add);

        boot.Root.Resolve<ITutorialEventBus>().Publish(TutorialEvent.HireChef);

        // No filter here: the tutorial event must be the only thing enqueued since the boot.
        var envelope = Assert.Single(published);
        Assert.Equal(("ProgressionMilestone", "hire_chef"), (envelope.EventName, ((ProgressionMilestoneEventPayload)envelope.Payload!).ProgressionMilestone));
    }
}

public sealed class RewardedVideoAnalyticsTests
{
    [Fact]
    public void A_reward_granted_without_a_video_reaches_the_pipeline_as_an_ad_skip_with_its_placement_and_reason()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var published = new List<EventDto>();
        using var _ = boot.Game.ProjectScope.Resolve<DataPlatformEventQueue>().Enqueued.Subscribe(published.Add);

        boot.Root.Resolve<Brasserio.Features.RewardedVideos.IRewardedVideoService>()
            .Skip(Brasserio.Features.RewardedVideos.AdLocation.IdleCash, Brasserio.Features.RewardedVideos.RewardedVideoSkipReason.AdTicket);

        var skipped = Assert.IsType<AdSkippedPayload>(Assert.Single(published, e => e.EventName == "AdSkipped").Payload);
        // Both enum values arrive as their names, not as numbers.
        Assert.Equal(("IdleCash", "AdTicket"), (skipped.ReasonForAd, skipped.ReasonForSkip));
    }
}

public sealed class DataPlatformAnalyticsProviderTests
{
    [Fact]
    public void A_tutorial_event_without_a_text_is_logged_once_and_sends_nothing()
    {
        using var rig = new Brasserio.Tests.Analytics.DataPlatform.DataPlatformRig();
        var provider = new DataPlatformAnalyticsProvider(rig.Sdk, rig.Logger);

        // 999 is no member of the enum, but C# allows the cast, which gives a value without a
        // text. The second call shows that the error is not logged again.
        provider.OnTutorialEvent((TutorialEvent)999);
        provider.OnTutorialEvent((TutorialEvent)999);

        Assert.Empty(rig.Queue.Envelopes);
        Assert.Single(rig.Logger.Errors);
    }

    /// <summary>
    /// Goes through the enum itself, so a member added without a text fails here instead of being
    /// left out of analytics at run time.
    /// </summary>
    [Fact]
    public void Every_tutorial_event_has_a_text_to_reach_analytics_by()
    {
        Assert.All(Enum.GetValues<TutorialEvent>(), e => Assert.False(string.IsNullOrEmpty(Brasserio.Packages.Extensions.StringValueEnumExtensions.GetStringRepresentation(e))));
    }
}

/*
 * Runs three rewarded video tests against in-memory placements: the free watch chance, the free
 * night skip and the list of switched-off placements. Each test builds a Videos collection, hands
 * it to a model, feeds the model payloads through activate, update and deactivate, and then reads
 * the values the fakes recorded. The recording logger shows whether a payload was refused and at
 * which level. Placements are built in enum order, which the sequence comparisons rely on.
 */
using Brasserio.Features.ABTestingFeatures.RewardedVideos;
using Brasserio.Features.Durations;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.ABTestingFeatures;

public sealed class RewardedVideoFeaturesTests
{
    /// <summary>
    /// UnTracked is left out because it is no placement, which leaves the eight locations the
    /// counts below are based on.
    /// </summary>
    private static readonly AdLocation[] All = Enum.GetValues<AdLocation>().Where(l => l != AdLocation.UnTracked).ToArray();

    private readonly RecordingLogger _logger = new();

    // Every placement but the sunrise's may be made free, unless the test says otherwise.
    private static Videos Placements(params AdLocation[] freeRoll) =>
        new(All.Select(l => (freeRoll.Length == 0 ? l != AdLocation.InstantSunrise : freeRoll.Contains(l))
            ? new FreeRollPlacement(l) : new Placement(l)).ToList());

    /// <summary>
    /// Follows one payload through the whole life of the feature. The update spells the property in
    /// lower case, so 0.5 arrives only if names are matched without regard to case. Deactivating
    /// returns the chance to 0 but leaves the first reward free.
    /// </summary>
    [Fact]
    public void FreeAdWatch_lets_a_quarter_of_every_free_roll_video_be_skipped_and_frees_each_first_reward_and_off_only_the_chance_goes()
    {
        var videos = Placements();
        var model = new ABTestRewardedVideoModel(videos, _logger);

        model.ActivateFeature("""{"Percentage":0.25}""");
        Assert.All(videos.FreeRoll, p => Assert.Equal((0.25, true), (p.Percent, p.FirstRewardFree)));
        // Eight placements less the sunrise, which Placements makes a plain one by default.
        Assert.Equal(7, videos.FreeRoll.Count());

        model.UpdateFeature("""{"Percentage":0.25}""", """{"percentage":0.5}""");
        Assert.All(videos.FreeRoll, p => Assert.Equal(0.5, p.Percent));

        model.DeactivateFeature();
        Assert.All(videos.FreeRoll, p => Assert.Equal((0d, true), (p.Percent, p.FirstRewardFree)));
    }

    /// <summary>
    /// Covers no payload, empty text, broken JSON and a value of the wrong type. The expected 0 and
    /// false are the fakes' starting values, and Assert.Single also requires that the refusal is
    /// logged exactly once.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("""{"Percentage":"much"}""")]
    public void FreeAdWatch_refuses_a_payload_it_cannot_read_and_changes_nothing(string? payload)
    {
        var videos = Placements();
        var model = new ABTestRewardedVideoModel(videos, _logger);

        model.ActivateFeature(payload);

        Assert.All(videos.FreeRoll, p => Assert.Equal((0d, false), (p.Percent, p.FirstRewardFree)));
        Assert.Equal((LogLevel.Critical, "ABTestRewardedVideo payload could not be parsed"), Assert.Single(_logger.Entries));
    }

    [Fact]
    public void SkipNightFree_makes_the_sunrise_video_sure_to_skip_and_back_and_without_a_free_roll_sunrise_does_nothing()
    {
        // Naming the locations replaces the default, so here the sunrise is a free-roll placement
        // and VIP serves as the control that must stay at 0.
        var videos = Placements(AdLocation.InstantSunrise, AdLocation.VIP);
        var model = new ABTestSkipNightModel(videos);

        model.ActivateFeature(null);
        Assert.Equal((1d, 0d), (videos.FreeRollAt(AdLocation.InstantSunrise).Percent, videos.FreeRollAt(AdLocation.VIP).Percent));
        model.DeactivateFeature();
        Assert.Equal(0, videos.FreeRollAt(AdLocation.InstantSunrise).Percent);

        // The sunrise still exists here but as a plain placement, so activation has to pass
        // without throwing and without touching VIP.
        var withoutSunrise = Placements(AdLocation.VIP);
        new ABTestSkipNightModel(withoutSunrise).ActivateFeature("{}");
        Assert.Equal(0, withoutSunrise.FreeRollAt(AdLocation.VIP).Percent);
    }

    [Theory]
    [InlineData("""{"SkippedPlacements":["InstantClean","VIP"]}""", new[] { AdLocation.InstantClean, AdLocation.VIP }, LogLevel.None)]
    [InlineData("""{"SkippedPlacements":[]}""", new AdLocation[0], LogLevel.None)]
    [InlineData("""{"skippedplacements":["IdleCash"],"Other":1}""", new[] { AdLocation.IdleCash }, LogLevel.None)]
    // A name that is no placement, in another case, by number, UnTracked or null refuses the list: every placement shows adverts.
    [InlineData("""{"SkippedPlacements":["VIP","Nowhere"]}""", new AdLocation[0], LogLevel.Error)]
    [InlineData("""{"SkippedPlacements":["vip"]}""", new AdLocation[0], LogLevel.Error)]
    [InlineData("""{"SkippedPlacements":["3"]}""", new AdLocation[0], LogLevel.Error)]
    [InlineData("""{"SkippedPlacements":["UnTracked"]}""", new AdLocation[0], LogLevel.Error)]
    [InlineData("""{"SkippedPlacements":[null]}""", new AdLocation[0], LogLevel.Error)]
    public void SkipAdPlacements_turns_off_the_named_placements_and_on_every_other(string payload, AdLocation[] off, LogLevel logged)
    {
        var videos = Placements();
        var model = new AbTestSkipAdPlacementModel(videos, _logger);

        model.ActivateFeature(payload);

        // Compares order as well as content: Enabled follows the placement list, which follows the
        // enum.
        Assert.Equal(All.Where(l => !off.Contains(l)), videos.Enabled);
        Assert.Equal(off, model.Skipped);
        // DefaultIfEmpty turns an empty log into None, and Single fails on a second entry, so one
        // expression covers both the silent and the refused cases.
        Assert.Equal(logged, _logger.Entries.Select(e => e.Level).DefaultIfEmpty(LogLevel.None).Single());
        if (logged == LogLevel.Error) Assert.Equal("Unable to parse payload for AbTestSkipAdPlacementPayload!", _logger.Entries[0].Message);
    }

    [Fact]
    public void SkipAdPlacements_updated_to_an_empty_list_or_switched_off_enables_all_eight_and_an_unreadable_update_keeps_the_list()
    {
        var videos = Placements();
        var model = new AbTestSkipAdPlacementModel(videos, _logger);
        model.ActivateFeature("""{"SkippedPlacements":["InstantClean","VIP"]}""");
        // Eight placements less the two named ones.
        Assert.Equal(6, videos.Enabled.Count());

        // Text that is not JSON is logged as Critical, unlike a readable list with a bad name,
        // which is an Error and clears the list. Here the two placements stay off.
        model.UpdateFeature(null, "not json");
        Assert.Equal(6, videos.Enabled.Count());
        Assert.Equal(LogLevel.Critical, Assert.Single(_logger.Entries).Level);

        model.UpdateFeature(null, """{"SkippedPlacements":[]}""");
        Assert.Equal(8, videos.Enabled.Count());

        // Starts from a list that is not empty, so that full enabling can come only from the
        // deactivation.
        model.ActivateFeature("""{"SkippedPlacements":["AdCampaign"]}""");
        model.DeactivateFeature();
        Assert.Equal(All, videos.Enabled);
    }

    /// <summary>
    /// Both views are evaluated on each read, so a test sees changes made after the collection was
    /// built.
    /// </summary>
    private sealed class Videos(List<Placement> placements) : IRewardedVideoCollectionProvider
    {
        public IEnumerable<FreeRollPlacement> FreeRoll => placements.OfType<FreeRollPlacement>();
        public IEnumerable<AdLocation> Enabled => placements.Where(p => p.Enabled).Select(p => p.AdLocation);
        /// <summary>
        /// Single throws if the location is missing or is a plain placement, so a test must have
        /// made it free-roll first.
        /// </summary>
        public FreeRollPlacement FreeRollAt(AdLocation location) => FreeRoll.Single(p => p.AdLocation == location);
        public IRewardedVideoModifier this[AdLocation location] => placements.Single(p => p.AdLocation == location);
        public IReadOnlyList<IRewardedVideoModifier> RewardedVideoModifiers => placements;
        /// <summary>
        /// Throws so that a model which starts to ask for durations fails its test instead of
        /// getting a made-up answer.
        /// </summary>
        public IDurationModifier GetDurationModifier(AdLocation location) => throw new NotSupportedException();
    }

    /// <summary>
    /// Acts as its own availability modifier, so a model's SetIsEnabled call through
    /// PlacementModifier ends up in Enabled, where Videos reads it.
    /// </summary>
    private class Placement(AdLocation location) : IRewardedVideoModifier, IRewardedVideoPlacementAvailabilityModifier
    {
        // Switched on unless the test turns it off, as placements start.
        public bool Enabled { get; private set; } = true;
        public AdLocation AdLocation => location;
        public ReadOnlyReactiveProperty<bool> IsAvailable { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> CanSkip { get; } = new ReactiveProperty<bool>(false);
        public IRewardedVideoPlacementAvailabilityModifier PlacementModifier => this;
        public void SetIsEnabled(bool value) => Enabled = value;
        public void Show(Action? onSuccess) => onSuccess?.Invoke();
        public void ResetHasClaimedForFreeOnce()
        {
        }
    }

    /// <summary>
    /// Stores what the model sets and starts at 0 and false, the values that stand for untouched in
    /// the assertions.
    /// </summary>
    private sealed class FreeRollPlacement(AdLocation location) : Placement(location), IFreeRollRewardedVideoModifier
    {
        public double Percent { get; private set; }
        public bool FirstRewardFree { get; private set; }
        public void SetPercent(double percentage) => Percent = percentage;
        public void SetFirstRewardFree(bool firstRewardFree) => FirstRewardFree = firstRewardFree;
    }
}

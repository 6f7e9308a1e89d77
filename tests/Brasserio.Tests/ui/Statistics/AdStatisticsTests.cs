/*
 * Checks how watched reward videos are recorded, counted and turned into milestone events. Model
 * builds the statistics on a shared record, clock, event bus and fake video service, and a test
 * then plays videos through that service or adds entries to the model directly. The results are
 * read from the stored history, the model's current values and the list of announced milestones.
 */
using Brasserio.Engine;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Statistics;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Ui.Statistics;

public sealed class AdStatisticsTests
{
    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(2026, 3, 1, 9, 0, 0, TimeSpan.Zero));
    private readonly AdStatisticsSavegame _record = new();
    private readonly FakeRewardedVideoService _videos = new();
    private readonly WatchedAdsEventBus _bus = new();
    private readonly List<WatchedAdsEventType> _milestones = new();

    /// <summary>
    /// The list listens before a test builds its model, so an event raised while the model starts
    /// would be caught too.
    /// </summary>
    public AdStatisticsTests() => _bus.OnEvent.Subscribe(_milestones.Add);

    [Fact]
    public void Each_milestone_is_announced_at_the_video_that_reaches_it_and_no_other()
    {
        var model = Model();

        // The events are due at videos 10, 15, 20, 30 and 40. Going on to 45 shows that 25, 35 and
        // the videos after 40 announce nothing.
        for (var i = 0; i < 45; i++) _videos.Watch(true, AdLocation.VIP);

        Assert.Equal([WatchedAdsEventType.AdsWatched10, WatchedAdsEventType.AdsWatched15, WatchedAdsEventType.AdsWatched20,
            WatchedAdsEventType.AdsWatched30, WatchedAdsEventType.AdsWatched40], _milestones);
        Assert.Equal(45, model.TotalAdsWatchedCount.CurrentValue);
    }

    [Fact]
    public void A_failed_video_records_nothing_and_counts_toward_no_milestone()
    {
        var model = Model();
        // Leaves the count one short of the first milestone. The failed video must keep it at 9,
        // so that the next good one is the tenth.
        model.AddAdsWatched(9);

        _videos.Watch(false, AdLocation.IdleCash);
        Assert.Empty(_milestones);
        Assert.Equal(9, _record.AdsWatchedHistory.Count);

        _videos.Watch(true, AdLocation.IdleCash);
        Assert.Equal([WatchedAdsEventType.AdsWatched10], _milestones);
    }

    [Fact]
    public void Entries_from_the_debug_panel_announce_no_milestone()
    {
        var model = Model();

        model.AddAdsWatched(10);

        Assert.Empty(_milestones);
        // Entries added by count have no placement of their own and are stored as AdCampaign.
        Assert.All(_record.AdsWatchedHistory, r => Assert.Equal(AdLocation.AdCampaign, r.AdLocation));
        Assert.Equal(10, model.TotalAdsWatchedCount.CurrentValue);
    }

    [Fact]
    public void The_latest_entry_is_the_newest_and_among_equal_times_the_one_recorded_first()
    {
        var at = _clock.GetUtcNow().UtcDateTime;
        // The history is filled before the model is built, which takes its latest entry from it.
        // Two entries share the newest time, and IdleCash wins because it stands before
        // InstantClean.
        _record.AdsWatchedHistory.AddRange([Entry(AdLocation.VIP, at), Entry(AdLocation.IdleCash, at.AddHours(1)), Entry(AdLocation.InstantClean, at.AddHours(1))]);

        var model = Model();

        Assert.Equal((3, AdLocation.IdleCash, at.AddHours(1)),
            (model.TotalAdsWatchedCount.CurrentValue, model.LastWatchedAdLocation.CurrentValue, model.LastAdWatchedAtUtc.CurrentValue));
    }

    [Fact]
    public void An_empty_history_has_no_latest_entry()
    {
        var model = Model();

        // With no entry the values fall back to a count of 0, the enum's zero and the earliest
        // DateTime.
        Assert.Equal((0, (AdLocation)0, DateTime.MinValue),
            (model.TotalAdsWatchedCount.CurrentValue, model.LastWatchedAdLocation.CurrentValue, model.LastAdWatchedAtUtc.CurrentValue));
    }

    [Fact]
    public void A_watched_video_is_stored_with_its_placement_and_the_current_time()
    {
        Model();
        // Moves the clock on after the model is built, so a time taken at its start would not
        // match the stored one.
        _clock.AdvanceSeconds(30);

        _videos.Watch(true, AdLocation.InstantCustomers);

        var entry = Assert.Single(_record.AdsWatchedHistory);
        Assert.Equal((AdLocation.InstantCustomers, _clock.GetUtcNow().UtcDateTime.Ticks), (entry.AdLocation, entry.WatchedAtUtc));
    }

    /// <summary>
    /// Each call reads the fixture's record as it stands, so entries meant to be found at the start
    /// must be added first.
    /// </summary>
    private AdStatisticsModel Model() =>
        new(new RecordingLogger(), new AdStatisticsPersistence(_record, new Watches()), new TimeService(new RecordingLogger(), _clock), _bus, _videos);

    /// <summary>
    /// The time is stored as ticks, so a DateTime is turned into them here.
    /// </summary>
    private static AdWatchSavegame Entry(AdLocation location, DateTime at) => new() { AdLocation = location, WatchedAtUtc = at.Ticks };

    private sealed class Watches : IFactory<AdWatchSavegame, AdWatchPersistence>
    {
        public AdWatchPersistence Create(AdWatchSavegame record) => new(record);
    }

}

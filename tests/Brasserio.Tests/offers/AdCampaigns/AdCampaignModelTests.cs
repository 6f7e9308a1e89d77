/*
 * Checks how a campaign's boost window, kept as a start and an end date in a save record, is
 * changed by videos, by passing time and by the cheats. The test class is created anew for each
 * test, so the record, the fake video and the clock start fresh. The model is built over them only
 * when Model is first read or Build is called, so a test writes its dates into the record
 * beforehand. It then shows an ad, lets the fake video succeed or fail, and reads the outcome from
 * the record and the countdown.
 */
using Brasserio.Engine;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.AdCampaigns.Data;
using Brasserio.Features.AdCampaigns.Persistence;
using Brasserio.Features.Durations;
using Brasserio.Features.RewardedVideos;
using Brasserio.Services.Time;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.AdCampaigns;

/// <summary>A campaign of a 4 h cap, 30 min a video and 20 min least headroom, on the virtual clock.</summary>
public sealed class AdCampaignModelTests : IDisposable
{
    private const double Minute = 60;
    private const double Hour = 3600;

    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(2026, 5, 1, 10, 0, 0, TimeSpan.Zero));
    private readonly AdCampaignSavegame _record = new();
    private readonly FakeVideo _video = new(AdLocation.AdCampaign);
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private AdCampaignPersistence? _persistence;
    private AdCampaignModel? _model;

    private DateTime Now => _clock.GetUtcNow().UtcDateTime;
    /// <summary>
    /// Built on first use, so dates put into the record before that are what the model loads. A
    /// test that needs other limits assigns _model itself and the default build is skipped.
    /// </summary>
    private AdCampaignModel Model => _model ??= Build();

    /// <summary>
    /// The persistence is null until a model has been built, hence the conditional call after the
    /// scope has ended.
    /// </summary>
    public void Dispose()
    {
        _disposer.Dispose();
        _persistence?.Dispose();
    }

    /// <summary>
    /// The limits are in seconds: a cap of 14400, 1800 a video, and a minimum of 1200 unless the
    /// test gives another. Each call replaces _persistence, and Dispose releases only the last one,
    /// so call it once a test.
    /// </summary>
    private AdCampaignModel Build(double minimum = 20 * Minute)
    {
        _persistence = new AdCampaignPersistence(_record);
        var model = new AdCampaignModel(new Data(4 * Hour, 30 * Minute, 2, minimum), _persistence, new TimeService(new RecordingLogger(), _clock), _clock,
            new Videos(_video));
        model.Inject(_disposer);
        return model;
    }

    /// <summary>
    /// The start lies five minutes back, so the window is already open and a test can tell whether
    /// a video moved the start to Now.
    /// </summary>
    private void RunningFor(double seconds)
    {
        _record.StartsAt = Now.AddMinutes(-5);
        _record.EndsAt = Now.AddSeconds(seconds);
    }

    // Saved at 4 h left, then the machine's clock was put back a day: the window lies a day further ahead.
    [Fact]
    public void A_clock_put_back_leaves_the_boost_at_its_cap_from_now_and_no_video_to_start()
    {
        // Both dates must be set before Model is read below, because building the model is what
        // corrects them. Now is 10:00, so the end of 28 h ahead comes back to 14:00 the same day.
        _record.StartsAt = Now.AddHours(24);
        _record.EndsAt = Now.AddHours(28);

        Assert.Equal(4 * Hour, Model.EndsInSeconds.CurrentValue, 3);
        Assert.Equal(Now.AddHours(4), _record.EndsAt);
        Assert.True(_record.StartsAt <= Now);
        // With the full 4 h left the headroom is 0, under the 20 min that a video needs.
        Assert.False(Model.HasHeadroom);

        // The corrected window counts down as usual: 4 h less 1 h is 3 h.
        _clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(3 * Hour, Model.EndsInSeconds.CurrentValue, 3);
    }

    [Fact]
    public void A_fresh_restaurant_is_inactive_and_its_first_video_gives_exactly_the_boost_time()
    {
        Assert.False(Model.IsActive.CurrentValue);

        Model.ShowAd();
        _video.Succeed();

        Assert.True(Model.IsActive.CurrentValue);
        // The window opens at the moment the video succeeds, 10:00 to 10:30, and not at the empty
        // record's default date.
        Assert.Equal((Now, Now.AddMinutes(30)), (_record.StartsAt, _record.EndsAt));
        Assert.Equal(30 * Minute, Model.EndsInSeconds.CurrentValue);
    }

    [Fact]
    public void The_first_video_gives_the_cap_when_the_cap_is_shorter_than_the_boost()
    {
        // Set directly, so that the default 4 h cap is not used. The boost of 1800 s is cut to the
        // cap of 1200 s, which puts the end at 10:20.
        _persistence = new AdCampaignPersistence(_record);
        _model = new AdCampaignModel(new Data(20 * Minute, 30 * Minute, 2, 0), _persistence, new TimeService(new RecordingLogger(), _clock), _clock, new Videos(_video));

        Model.ShowAd();
        _video.Succeed();

        Assert.Equal(Now.AddMinutes(20), _record.EndsAt);
    }

    /// <summary>
    /// In seconds: 600 + 1800 = 2400; 13200 + 1800 = 15000, cut to 14400; 1 + 1800 = 1801. The
    /// second case leaves exactly the 1200 s of least headroom, so a headroom equal to the minimum
    /// still lets a video start.
    /// </summary>
    [Theory]
    [InlineData(10 * Minute, 40 * Minute)]
    [InlineData(3 * Hour + 40 * Minute, 4 * Hour)]
    [InlineData(1, 30 * Minute + 1)]
    public void A_video_adds_the_boost_time_to_what_is_left_up_to_the_cap(double left, double after)
    {
        RunningFor(left);

        Model.ShowAd();
        _video.Succeed();

        Assert.Equal(1, _video.ShowCount);
        Assert.Equal(Now.AddSeconds(after), _record.EndsAt);
        // The start moves up from five minutes ago, so the window spans just the time that is
        // left.
        Assert.Equal(Now, _record.StartsAt);
        Assert.Equal(after, Model.EndsInSeconds.CurrentValue);
    }

    /// <summary>
    /// 3 h 45 min leaves 15 min under the cap, short of 20. At the cap the headroom is 0, short of
    /// even one second.
    /// </summary>
    [Theory]
    [InlineData(3 * Hour + 45 * Minute, 20 * Minute)]
    [InlineData(4 * Hour, 1)]
    public void Below_the_least_headroom_no_video_starts(double left, double minimum)
    {
        RunningFor(left);
        _model = Build(minimum);
        // Noted after the model is built, so the comparison covers only what ShowAd does.
        var end = _record.EndsAt;

        _model.ShowAd();

        Assert.Equal(0, _video.ShowCount);
        Assert.Equal(end, _record.EndsAt);
    }

    /// <summary>
    /// A headroom of 0 is not below a minimum of 0, so the video runs; 4 h + 30 min is then cut
    /// back to 4 h.
    /// </summary>
    [Fact]
    public void At_the_cap_with_no_least_headroom_a_video_starts_and_adds_nothing()
    {
        RunningFor(4 * Hour);
        _model = Build(minimum: 0);

        _model.ShowAd();
        _video.Succeed();

        Assert.Equal(1, _video.ShowCount);
        Assert.Equal(Now.AddHours(4), _record.EndsAt);
    }

    [Fact]
    public void A_failed_video_changes_nothing()
    {
        RunningFor(10 * Minute);
        // Both dates are compared, since a successful video would move the start as well as the
        // end.
        var window = (_record.StartsAt, _record.EndsAt);

        Model.ShowAd();
        _video.Fail();

        Assert.Equal(window, (_record.StartsAt, _record.EndsAt));
    }

    [Fact]
    public void The_countdown_ticks_each_second_and_stops_when_the_boost_ends_on_time()
    {
        RunningFor(3);
        var ticks = new List<double>();
        // Subscribing delivers the current value at once, which is the 3 that opens the expected
        // list.
        Model.EndsInSeconds.Subscribe(ticks.Add);

        // Six steps for a boost of three seconds, so a tick after the end would show up in the
        // list.
        for (var i = 0; i < 6; i++) _clock.AdvanceSeconds(1);

        Assert.Equal([3, 2, 1, 0], ticks);
        Assert.False(Model.IsActive.CurrentValue);
    }

    [Fact]
    public void A_boost_that_ran_out_while_the_game_was_closed_is_inactive_at_once()
    {
        _record.StartsAt = Now.AddHours(-3);
        _record.EndsAt = Now.AddHours(-1);
        var ticks = new List<double>();

        Model.EndsInSeconds.Subscribe(ticks.Add);
        _clock.AdvanceSeconds(5);

        Assert.False(Model.IsActive.CurrentValue);
        // Only the value at subscription arrives, and it is not raised to zero: an end one hour
        // ago reads -3600. The five seconds that pass add nothing.
        Assert.Equal([-Hour], ticks);
    }

    [Fact]
    public void The_cheats_move_the_dates_only()
    {
        RunningFor(10 * Minute);
        var start = _record.StartsAt;

        // The order matters, as each cheat works on the dates the last one left. MaxTime keeps the
        // start of 9:55 and ends at 13:55, MaxTimeIdle gives a full window that ends now, 6:00 to
        // 10:00, and Disable clears both.
        Model.MaxTime();
        Assert.Equal(start.AddHours(4), _record.EndsAt);
        Model.MaxTimeIdle();
        Assert.Equal((Now.AddHours(-4), Now), (_record.StartsAt, _record.EndsAt));
        Model.Disable();
        Assert.Equal((DateTime.MinValue, DateTime.MinValue), (_record.StartsAt, _record.EndsAt));
    }

    private sealed class Data(double max, double boost, double factor, double minimum) : IAdCampaignData
    {
        public double MaxBoostTimeInSeconds => max;
        public double BoostTimeInSeconds => boost;
        public double BoostFactor => factor;
        public double MinimumBoostActivationSeconds => minimum;
    }

    /// <summary>
    /// Holds a single video and throws for another location, so a model that asks for the wrong
    /// placement fails its test.
    /// </summary>
    public sealed class Videos(IRewardedVideoModifier video) : IRewardedVideoCollectionProvider
    {
        public IRewardedVideoModifier this[AdLocation location] => location == video.AdLocation ? video : throw new KeyNotFoundException();
        public IReadOnlyList<IRewardedVideoModifier> RewardedVideoModifiers => [video];
        public IDurationModifier GetDurationModifier(AdLocation location) => throw new KeyNotFoundException();
    }
}

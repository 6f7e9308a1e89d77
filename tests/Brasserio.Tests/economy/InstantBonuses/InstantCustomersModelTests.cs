/*
 * Checks InstantCustomersModel, an offer that appears at listed game minutes and, once a video is
 * watched, sends in guests. Two clocks drive it: _gameTime jumps to a minute to start the offer,
 * while _clock advances virtual seconds for its display time and for the gaps between guests. Each
 * test builds the model through Model(), then moves the clocks or the video fake and reads the
 * model's reactive properties or what the recording fakes kept.
 */
using Brasserio.Tests.Support;
using Brasserio.Engine;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.InstantCustomers;
using Brasserio.Features.InstantCustomers.Data;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Tables;
using R3;

namespace Brasserio.Tests.Economy.InstantBonuses;

public sealed class InstantCustomersModelTests
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly FakeGameClock _gameTime = new();
    private readonly FakeVideos _videos = new();
    private readonly RecordingRandom _random = new();
    private readonly FakeTables _tables = new();
    private readonly RecordingSpawns _spawner = new();

    /// <summary>
    /// The game clock is set to minute 1, which is not a listed minute, before Initialize, so the
    /// offer starts only when a test moves to 600 or 780.
    /// </summary>
    private InstantCustomersModel Model(int offsetMin = -2, int offsetMax = 2, int minCount = 3, int maxCount = 10, double availableFor = 30)
    {
        var data = new FakeData([600, 780], availableFor, offsetMin, offsetMax, minCount, maxCount);
        _gameTime.SetMinute(1);
        var model = new InstantCustomersModel(data, _gameTime, _videos, _tables, _random, _spawner, _clock);
        model.Initialize();
        return model;
    }

    /// <summary>
    /// The range is the table total plus the offsets, clamped to 3 to 10: 6 tables give 4 to 8, 12
    /// give 10 to 14 and so 10 only, none gives -2 to 2 and so 3 only.
    /// </summary>
    [Theory]
    [InlineData(6, 4, 8)]
    [InlineData(12, 10, 10)]
    [InlineData(0, 3, 3)]
    public void The_guest_count_follows_the_unlocked_tables_within_the_bounds(int tables, int low, int high)
    {
        _tables.Counts[TableType.Big] = tables / 2;
        _tables.Counts[TableType.Small] = tables - tables / 2;
        var model = Model();

        _gameTime.SetMinute(600);

        // The upper end is exclusive in the integer Range, hence high + 1.
        Assert.Equal((low, high + 1), Assert.Single(_random.Ranges));
        Assert.InRange(model.ActorCount.CurrentValue, low, high);
    }

    [Fact]
    public void The_offer_shows_at_a_listed_minute_for_its_time_and_a_listed_minute_meanwhile_starts_nothing()
    {
        var model = Model(availableFor: 30);
        _gameTime.SetMinute(599);
        Assert.False(model.IsAvailable.CurrentValue);

        _gameTime.SetMinute(600);
        Assert.True(model.IsAvailable.CurrentValue);
        // The second listed minute falls 20 seconds into the offer; had it restarted the 30
        // seconds, the offer would still stand after the next 10.
        _clock.Advance(TimeSpan.FromSeconds(20));
        _gameTime.SetMinute(780);
        _clock.Advance(TimeSpan.FromSeconds(10));

        Assert.False(model.IsAvailable.CurrentValue);
        Assert.Single(_random.Ranges);
    }

    [Fact]
    public void The_offer_needs_a_video_and_declining_ends_it()
    {
        var model = Model();
        _videos[AdLocation.InstantCustomers].Available.Value = false;
        _gameTime.SetMinute(600);
        Assert.False(model.IsAvailable.CurrentValue);
        _videos[AdLocation.InstantCustomers].Available.Value = true;
        Assert.True(model.IsAvailable.CurrentValue);

        model.Dismiss();

        Assert.False(model.IsAvailable.CurrentValue);
    }

    /// <summary>
    /// With no tables and equal offsets the count is exactly the offset. Five guests arrive at 0,
    /// 1, 2, 3 and 4 seconds, and a count of 0 still brings one guest at 0 seconds.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(0, 1)]
    public void After_the_video_the_guests_come_one_a_second_the_first_at_once(int count, int expected)
    {
        _random.Pick = 0;
        var model = Model(offsetMin: count, offsetMax: count, minCount: 0, maxCount: 20);
        _gameTime.SetMinute(600);
        Assert.Equal(count, model.ActorCount.CurrentValue);
        var arrivals = new List<TimeSpan>();
        var start = _clock.GetUtcNow();
        _spawner.OnSpawnEntityCount.Subscribe(_ => arrivals.Add(_clock.GetUtcNow() - start));

        model.ShowAd();
        _videos[AdLocation.InstantCustomers].Succeed();
        _clock.Advance(TimeSpan.FromSeconds(10));

        Assert.False(model.IsAvailable.CurrentValue);
        Assert.Equal(Enumerable.Range(0, expected).Select(s => TimeSpan.FromSeconds(s)), arrivals);
    }

    private sealed record FakeData(IReadOnlyList<int> SpawnAtMinutes, double AvailableForSeconds, int SpawnCountOffsetMin, int SpawnCountOffsetMax,
        int MinActorCount, int MaxActorCount) : IInstantCustomersData;

    private sealed class FakeTables : ITablesCountUnlockProvider
    {
        public Dictionary<TableType, int> Counts { get; } = new();
        public IReadOnlyDictionary<TableType, int> UnlockedTableCounts => Counts;
        /// <summary>
        /// Each read sums Counts into a new property, so a change to Counts does not reach a
        /// property handed out earlier.
        /// </summary>
        public ReadOnlyReactiveProperty<int> TotalUnlockedTables => new ReactiveProperty<int>(Counts.Values.Sum());
    }
}

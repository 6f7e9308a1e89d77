/*
 * Checks which restaurant record CurrentRestaurantChoice.Choose picks from a savegame, and which
 * current id it leaves there. Savegame builds the common data, Event and Season add time windows
 * around the fixed instant Now, and FixedTime reports that same instant to the choice. A regular
 * restaurant comes from its own record, while an event or chain restaurant also needs a running
 * window. Without a playable record the choice falls back to the Diner, and it throws if there is
 * none.
 */
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

public class CurrentRestaurantChoiceTests
{
    private static readonly DateTime Now = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The clock stands still at the given instant, so a window can start or end exactly now and
    /// its borders can be tested without tolerance.
    /// </summary>
    private sealed class FixedTime(DateTime now) : ITimeService
    {
        public DateTime Min => DateTime.MinValue;
        public DateTime UtcNow => now;
        public DateTime ClientNow => now;
        public long GetSecondsUntilNow(DateTime fromTimestamp) => (long)(now - fromTimestamp).TotalSeconds;
    }

    private static RestaurantSavegame Restaurant(RestaurantId id, RestaurantTier tier = RestaurantTier.Tier0) =>
        new() { RestaurantId = id, TierSavegame = new RestaurantTierSavegame { Tier = tier } };

    /// <summary>A Diner and a Chinese restaurant, a chain stage 2101 at tier 2, and the current id given.</summary>
    private static SavegameData Savegame(RestaurantId current)
    {
        // The regular list holds the Diner at index 0 and the Chinese restaurant at index 1; tests
        // rely on these positions. The chain restaurant lives in a collection of its own, and
        // events are left for each test to add.
        var data = new SavegameData();
        data.RestaurantCollectionSavegame.CurrentRestaurantId = current;
        data.RestaurantCollectionSavegame.RestaurantSavegames = [Restaurant(RestaurantId.Diner), Restaurant(RestaurantId.Chinese, RestaurantTier.Tier1)];
        data.RestaurantChainsSavegame.ChainRestaurantCollectionSavegame.ChainRestaurantSavegames =
            [new ChainRestaurantSavegame { RestaurantSavegame = Restaurant(RestaurantId.RC_Continent_1, RestaurantTier.Tier2) }];
        return data;
    }

    /// <summary>
    /// Hours count from Now, so negative ones lie in the past: Event(2, -2, 10) started two hours
    /// ago and ends in ten. The tier is the id modulo 5, which gives events 1, 2 and 3 different
    /// tiers although their records share one restaurant id.
    /// </summary>
    private static EventRestaurantSavegame Event(int id, double startHours, double endHours) => new()
    {
        EventRestaurantMetaSavegame = new EventRestaurantMetaSavegame { Id = id, StartAtUtc = Now.AddHours(startHours), EndAtUtc = Now.AddHours(endHours) },
        RestaurantSavegame = Restaurant(RestaurantId.Event, (RestaurantTier)(id % 5)),
    };

    private static ChainSeasonSavegame Season(double startHours, double endHours) =>
        new() { StartAtUtc = Now.AddHours(startHours), EndAtUtc = Now.AddHours(endHours) };

    [Theory]
    [InlineData(0.0, 5.0, true)]   // starts now: running
    [InlineData(-5.0, 0.0, false)] // ends now: over
    [InlineData(-5.0, 5.0, true)]
    [InlineData(1.0, 5.0, false)]  // not yet
    public void A_window_runs_from_its_start_up_to_but_not_including_its_end(double startHours, double endHours, bool running)
    {
        // The savegame asks for the event restaurant in all four cases, so only the window decides
        // between it and the Diner.
        var data = Savegame(RestaurantId.Event);
        data.EventRestaurantCollectionSavegame.EventRestaurantSavegames = [Event(3, startHours, endHours)];

        var record = CurrentRestaurantChoice.Choose(data, new FixedTime(Now), new RecordingLogger());

        Assert.Equal(running ? RestaurantId.Event : RestaurantId.Diner, record.RestaurantId);
        // The choice is written back as well as returned: with a closed window the stored id
        // changes from Event to Diner.
        Assert.Equal(running ? RestaurantId.Event : RestaurantId.Diner, data.RestaurantCollectionSavegame.CurrentRestaurantId);
    }

    [Fact]
    public void Of_two_running_event_restaurants_the_one_that_started_later_is_played()
    {
        var data = Savegame(RestaurantId.Event);
        // The events started 10, 2 and 20 hours ago and all still run. The latest start sits in
        // the middle of the list, so picking simply the first or the last would fail.
        data.EventRestaurantCollectionSavegame.EventRestaurantSavegames = [Event(1, -10, 10), Event(2, -2, 10), Event(3, -20, 10)];

        var record = CurrentRestaurantChoice.Choose(data, new FixedTime(Now), new RecordingLogger());

        // Compared by reference, because all three records carry the id Event and the id couldn't
        // tell them apart.
        Assert.Same(data.EventRestaurantCollectionSavegame.EventRestaurantSavegames[1].RestaurantSavegame, record);
    }

    [Theory]
    [InlineData(true, RestaurantId.RC_Continent_1, RestaurantTier.Tier2)]
    [InlineData(false, RestaurantId.Diner, RestaurantTier.Tier0)]
    public void A_chain_restaurant_is_played_only_while_a_chain_season_runs(bool seasonRunning, RestaurantId played, RestaurantTier tier)
    {
        var data = Savegame(RestaurantId.RC_Continent_1);
        // The first season ended an hour ago in both cases. The second began an hour ago or begins
        // in an hour, so the false case covers a season that is over and one still to come.
        data.RestaurantChainsSavegame.ChainSeasonCollectionSavegame.ChainSeasonSavegames =
            [Season(-48, -1), Season(seasonRunning ? -1 : 1, 24)];

        var record = CurrentRestaurantChoice.Choose(data, new FixedTime(Now), new RecordingLogger());

        Assert.Equal(played, record.RestaurantId);
        // The tier shows which record was taken: Tier2 belongs to the chain stage, Tier0 to the
        // Diner.
        Assert.Equal(tier, record.TierSavegame.Tier);
        Assert.Equal(played, data.RestaurantCollectionSavegame.CurrentRestaurantId);
    }

    [Fact]
    public void A_regular_restaurant_is_played_from_its_own_record_whatever_events_run()
    {
        var data = Savegame(RestaurantId.Chinese);
        // This event runs from an hour ago to an hour from now, so it could be played if the
        // current id asked for it.
        data.EventRestaurantCollectionSavegame.EventRestaurantSavegames = [Event(1, -1, 1)];

        var record = CurrentRestaurantChoice.Choose(data, new FixedTime(Now), new RecordingLogger());

        Assert.Same(data.RestaurantCollectionSavegame.RestaurantSavegames[1], record);
        Assert.Equal(RestaurantId.Chinese, data.RestaurantCollectionSavegame.CurrentRestaurantId);
    }

    [Fact]
    public void A_current_restaurant_without_a_record_falls_back_to_the_diner_and_says_so()
    {
        // AzureOasis has no record in the data Savegame builds, so the lookup must fail and the
        // fallback must leave an error naming the id.
        var data = Savegame(RestaurantId.AzureOasis);
        var logger = new RecordingLogger();

        var record = CurrentRestaurantChoice.Choose(data, new FixedTime(Now), logger);

        Assert.Equal(RestaurantId.Diner, record.RestaurantId);
        Assert.Equal(RestaurantId.Diner, data.RestaurantCollectionSavegame.CurrentRestaurantId);
        Assert.Contains(logger.Errors, e => e.Contains("AzureOasis"));
    }

    [Fact]
    public void A_savegame_without_a_diner_cannot_be_played_and_says_why()
    {
        var data = Savegame(RestaurantId.AzureOasis);
        // Clearing the list takes the Diner away too, so the fallback itself finds nothing and an
        // exception is the only outcome.
        data.RestaurantCollectionSavegame.RestaurantSavegames.Clear();

        var failure = Assert.Throws<InvalidDataException>(() => CurrentRestaurantChoice.Choose(data, new FixedTime(Now), new RecordingLogger()));
        Assert.Contains("Diner", failure.Message);
    }
}

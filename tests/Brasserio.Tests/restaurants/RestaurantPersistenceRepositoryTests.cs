/*
 * Builds the restaurant repository over hand-made save data and checks which records it exposes,
 * in which order, and that it wraps the saved objects themselves. Save data and a fixed clock go
 * into the constructor; the last test also passes a swap bus, through which the repository learns
 * that the event may have changed. An event counts as running when the clock's time lies between
 * its start and end, so the tests place those around Now.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;

using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Restaurants;

public sealed class RestaurantPersistenceRepositoryTests
{
    /// <summary>
    /// The clock below returns this same instant for each reading, so the event windows do not
    /// depend on when the tests run.
    /// </summary>
    private static readonly DateTime Now = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Entries_run_regular_ids_then_the_event_then_chain_ids_and_a_missing_event_gets_a_record_of_its_own()
    {
        var data = new SavegameData();
        data.RestaurantCollectionSavegame.CurrentRestaurantId = RestaurantId.Chinese;
        // Both lists are saved in descending order, and no event is saved, so the order asserted
        // below can only come from the repository.
        data.RestaurantCollectionSavegame.RestaurantSavegames =
            [new RestaurantSavegame { RestaurantId = RestaurantId.Chinese }, new RestaurantSavegame { RestaurantId = RestaurantId.Diner }];
        data.RestaurantChainsSavegame.ChainRestaurantCollectionSavegame.ChainRestaurantSavegames =
            [Chain(RestaurantId.RC_City_1), Chain(RestaurantId.RC_City_0)];

        var repository = new RestaurantPersistenceRepository(new Savegame("x", 84, data), new Clock(), TestRestaurantPersistence.Factory);

        Assert.Equal(RestaurantId.Chinese, repository.CurrentId);
        Assert.Equal([RestaurantId.Diner, RestaurantId.Chinese, RestaurantId.Event, RestaurantId.RC_City_0, RestaurantId.RC_City_1],
            repository.All.Select(p => p.RestaurantId));
        Assert.Equal([RestaurantId.RC_City_0, RestaurantId.RC_City_1], repository.AllChain.Select(p => p.RestaurantId));
        // Same object, not an equal copy: what is changed through the repository has to land in
        // the data that gets saved. Index 0 is the Chinese record, so the saved list itself must
        // also keep its order.
        Assert.Same(data.RestaurantCollectionSavegame.RestaurantSavegames[0].StatisticsSavegame,
            repository[RestaurantId.Chinese].StatisticsPersistence.Savegame);
        Assert.Equal(RestaurantId.Event, repository.Event.RestaurantId);
    }

    [Fact]
    public void The_event_entry_wraps_the_running_event_restaurants_record()
    {
        var data = new SavegameData();
        var running = new EventRestaurantSavegame { RestaurantSavegame = new RestaurantSavegame { RestaurantId = RestaurantId.Event } };
        // One day either side of Now puts the clock inside the window, so this record is used and
        // no new one is made.
        running.EventRestaurantMetaSavegame.StartAtUtc = Now.AddDays(-1);
        running.EventRestaurantMetaSavegame.EndAtUtc = Now.AddDays(1);
        data.EventRestaurantCollectionSavegame.EventRestaurantSavegames = [running];

        var repository = new RestaurantPersistenceRepository(new Savegame("x", 84, data), new Clock(), TestRestaurantPersistence.Factory);

        Assert.Same(running.RestaurantSavegame, repository.Event.Savegame);
    }

    [Fact]
    public void A_swap_to_an_event_now_running_repoints_the_event_entry_once()
    {
        var data = new SavegameData();
        var swaps = new EventRestaurantSwapEventBus();
        var repository = new RestaurantPersistenceRepository(new Savegame("x", 84, data), new Clock(), TestRestaurantPersistence.Factory, swaps);
        var updates = 0;
        repository.OnEventPersistenceUpdated.Subscribe(_ => updates++);
        var running = new EventRestaurantSavegame { RestaurantSavegame = new RestaurantSavegame { RestaurantId = RestaurantId.Event } };
        running.EventRestaurantMetaSavegame.StartAtUtc = Now.AddDays(-1);
        running.EventRestaurantMetaSavegame.EndAtUtc = Now.AddDays(1);

        // Three swaps, one update. The first finds no running event, the second finds the record
        // just added and switches to it, and the third finds the record already in use and must
        // stay silent.
        swaps.Publish(R3.Unit.Default);
        data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Add(running);
        swaps.Publish(R3.Unit.Default);
        swaps.Publish(R3.Unit.Default);

        Assert.Equal(1, updates);
        Assert.Same(running.RestaurantSavegame, repository.Event.Savegame);
        // The list and the Event property must be switched together, or a reader going through All
        // would keep writing to the replaced record.
        Assert.Same(repository.Event, repository.All.Single(p => p.RestaurantId == RestaurantId.Event));
    }

    /// <summary>
    /// The id sits on the nested restaurant record, not on the chain record around it.
    /// </summary>
    private static ChainRestaurantSavegame Chain(RestaurantId id) => new() { RestaurantSavegame = new RestaurantSavegame { RestaurantId = id } };

    private sealed class Clock : ITimeService
    {
        public DateTime Min => DateTime.MinValue;
        public DateTime UtcNow => Now;
        public DateTime ClientNow => Now;
        public long GetSecondsUntilNow(DateTime fromTimestamp) => (long)(Now - fromTimestamp).TotalSeconds;
    }

}

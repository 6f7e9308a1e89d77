using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Logging;
using Brasserio.Services.Time;

namespace Brasserio.Services.SceneManagement;

/// <summary>
/// Which restaurant a savegame scope is built for. An event or chain restaurant is played only while its window
/// runs (start inclusive, end exclusive; of several running windows the latest start wins); otherwise the player is
/// back in the Diner, and the savegame itself says so from the next save on.
/// </summary>
public static class CurrentRestaurantChoice
{
    public static EventRestaurantSavegame? RunningEventRestaurant(EventRestaurantCollectionSavegame events, DateTime now) =>
        events.EventRestaurantSavegames
            .Where(e => IsRunning(e.EventRestaurantMetaSavegame.StartAtUtc, e.EventRestaurantMetaSavegame.EndAtUtc, now))
            .MaxBy(e => e.EventRestaurantMetaSavegame.StartAtUtc);

    public static ChainSeasonSavegame? RunningChainSeason(ChainSeasonCollectionSavegame seasons, DateTime now) =>
        seasons.ChainSeasonSavegames.Where(s => IsRunning(s.StartAtUtc, s.EndAtUtc, now)).MaxBy(s => s.StartAtUtc);

    public static bool IsRunning(DateTime startAtUtc, DateTime endAtUtc, DateTime now) => startAtUtc <= now && now < endAtUtc;

    /// <summary>
    /// Applies the fallback to the document and returns the record of the restaurant to play. A current id with no
    /// record cannot be played: the Diner is played instead and the reason logged.
    /// </summary>
    public static RestaurantSavegame Choose(SavegameData data, ITimeService time, ILogger logger)
    {
        var runningEvent = RunningEventRestaurant(data.EventRestaurantCollectionSavegame, time.UtcNow);
        var runningSeason = RunningChainSeason(data.RestaurantChainsSavegame.ChainSeasonCollectionSavegame, time.UtcNow);
        var collection = data.RestaurantCollectionSavegame;

        var id = collection.CurrentRestaurantId;
        if (id.IsEvent() && runningEvent is null) collection.CurrentRestaurantId = RestaurantId.Diner;
        if (id.IsChain() && runningSeason is null) collection.CurrentRestaurantId = RestaurantId.Diner;

        var record = RecordOf(data, collection.CurrentRestaurantId, runningEvent);
        if (record is not null) return record;

        logger.Error($"[SceneManagement] The savegame has no record of its current restaurant {collection.CurrentRestaurantId}; playing the Diner instead.");
        collection.CurrentRestaurantId = RestaurantId.Diner;
        return RecordOf(data, RestaurantId.Diner, runningEvent)
            ?? throw new InvalidDataException("The savegame holds no record of the Diner, so no restaurant can be played.");
    }

    private static RestaurantSavegame? RecordOf(SavegameData data, RestaurantId id, EventRestaurantSavegame? runningEvent)
    {
        if (id.IsEvent()) return runningEvent?.RestaurantSavegame;
        if (id.IsChain())
            return data.RestaurantChainsSavegame.ChainRestaurantCollectionSavegame.ChainRestaurantSavegames
                .FirstOrDefault(c => c.RestaurantSavegame.RestaurantId == id)?.RestaurantSavegame;
        return data.RestaurantCollectionSavegame.RestaurantSavegames.FirstOrDefault(r => r.RestaurantId == id);
    }
}

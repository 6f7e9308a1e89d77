/*
 * Turns the savegame's list of stage records into persistence objects that can be looked up by
 * restaurant id. A null or empty list is filled with a new season, while a partly filled one only
 * gets the stages it lacks. Each change of the list must be followed by Rebuild, since the lookup
 * and All are derived from it and do not follow it on their own.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.RestaurantChains.Persistence;

public sealed class ChainRestaurantCollectionPersistence : IChainRestaurantCollectionPersistence
{
    private readonly IRestaurantChainsSavegameFactory _savegames;
    private readonly IFactory<ChainRestaurantSavegame, ChainRestaurantPersistence> _factory;
    /// <summary>
    /// Replaced as a whole by Rebuild, never edited in place.
    /// </summary>
    private Dictionary<RestaurantId, IChainRestaurantPersistence> _stages = new(EnumEquality<RestaurantId>.Instance);

    public ChainRestaurantCollectionPersistence(ChainRestaurantCollectionSavegame savegame, IRestaurantChainsSavegameFactory savegames,
        IFactory<ChainRestaurantSavegame, ChainRestaurantPersistence> factory, ILogger logger)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        // Both factories are set before the branch below, because Reset and Rebuild use them.
        _savegames = savegames;
        _factory = factory;
        // A savegame from before the chains ran, or a new one, gets the stages of a new season.
        if (savegame.ChainRestaurantSavegames is not { Count: > 0 }) Reset();
        else
        {
            // Runs before Rebuild, so the added stages get their persistence objects too.
            AddMissingStages(logger);
            Rebuild();
        }
    }

    public ChainRestaurantCollectionSavegame Savegame { get; }
    public IReadOnlyList<IChainRestaurantPersistence> All { get; private set; } = [];

    public IChainRestaurantPersistence this[RestaurantId id] => _stages.TryGetValue(id, out var stage)
        ? stage
        : throw new KeyNotFoundException($"The savegame holds no chain stage {id} ({(int)id}).");

    /// <summary>
    /// Puts a new list into the savegame and new objects into the lookup. Whoever still holds an
    /// object from before writes to a record that is no longer saved, so holders must fetch theirs
    /// again, as ChainRestaurantCollectionModel does.
    /// </summary>
    public void Reset()
    {
        Savegame.ChainRestaurantSavegames = _savegames.CreateChainRestaurantSavegames();
        Rebuild();
    }

    // A stage a damaged savegame lacks starts this season from nothing; the stored ones stay as they are.
    private void AddMissingStages(ILogger logger)
    {
        var stored = Savegame.ChainRestaurantSavegames.Select(r => r.RestaurantSavegame.RestaurantId).ToHashSet();
        // Creates a full season and keeps only what is missing. If B is absent from A, B and C,
        // the list becomes A, C, B, so its order is not the stage order after such a repair.
        var missing = _savegames.CreateChainRestaurantSavegames().Where(r => !stored.Contains(r.RestaurantSavegame.RestaurantId)).ToList();
        if (missing.Count == 0) return;
        Savegame.ChainRestaurantSavegames.AddRange(missing);
        logger.Warning($"[RestaurantChains] The savegame held no record of {string.Join(", ", missing.Select(r => r.RestaurantSavegame.RestaurantId))}; "
            + "each starts this season from nothing.");
    }

    private void Rebuild()
    {
        // Built aside and assigned at the end, so a failing factory leaves the former lookup and
        // All in place.
        var stages = new Dictionary<RestaurantId, IChainRestaurantPersistence>(EnumEquality<RestaurantId>.Instance);
        foreach (var record in Savegame.ChainRestaurantSavegames)
        {
            var stage = _factory.Create(record);
            // A doubled record keeps its first entry.
            stages.TryAdd(stage.RestaurantPersistence.RestaurantId, stage);
        }
        _stages = stages;
        All = stages.Values.ToArray();
    }
}

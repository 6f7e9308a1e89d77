/*
 * Wraps the item records of a savegame in live persistence objects and adds records for items it
 * lacks. The constructor first removes repeated records, then makes one wrapper per record left.
 * From then on GetOrAdd extends the savegame's list and the wrapper list together, so both hold
 * the same items.
 */
using Brasserio.Features.GameItems.Data;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.GameItems.Persistence;

public sealed class GameItemCollectionPersistence : IGameItemCollectionPersistence
{
    private readonly GameItemCollectionSavegame _savegame;
    private readonly GameItemPersistence.Factory _factory;
    private readonly List<IGameItemPersistence> _gameItems;

    public GameItemCollectionPersistence(GameItemCollectionSavegame savegame, GameItemPersistence.Factory factory, ILogger? logger = null)
    {
        _savegame = savegame;
        _factory = factory;
        // Must run before the wrappers are made, or a dropped record would still have one.
        DropRepeatedRecords(savegame, logger);
        _gameItems = savegame.GameItemSavegames.Select(record => (IGameItemPersistence)factory.Create(record)).ToList();
    }

    public IReadOnlyList<IGameItemPersistence> GameItems => _gameItems;

    // A damaged savegame may hold one item twice; the collection takes each item once, so the first record is kept.
    private static void DropRepeatedRecords(GameItemCollectionSavegame savegame, ILogger? logger)
    {
        var seen = new HashSet<(GameItemType, int)>();
        // Add returns false for a pair already seen, so only repeats pass the filter. ToList
        // finishes the search first, because removing from a list while it is enumerated throws.
        foreach (var record in savegame.GameItemSavegames.Where(r => !seen.Add((r.GameItemType, r.SubType))).ToList())
        {
            savegame.GameItemSavegames.Remove(record);
            logger?.Error($"[GameItems] The savegame held a second record of the item {record.GameItemType} {record.SubType}; the first was kept.");
        }
    }

    /// <summary>
    /// Throws InvalidOperationException when the item has no record; GetOrAdd is the call that
    /// creates one.
    /// </summary>
    public IGameItemPersistence Item(GameItemType type, int subType) =>
        _gameItems.First(item => item.GameItemType == type && item.SubType == subType);

    public IGameItemPersistence GetOrAdd(GameItem item)
    {
        var existing = _gameItems.FirstOrDefault(p => p.GameItemType == item.GameItemType && p.SubType == item.SubType);
        if (existing is not null) return existing;

        // The new record starts at amount 0 and enters the savegame itself, so it is kept from
        // then on even if the amount never changes.
        var record = new GameItemSavegame { Id = item.Id, GameItemType = item.GameItemType, SubType = item.SubType, Amount = 0 };
        _savegame.GameItemSavegames.Add(record);
        var persistence = _factory.Create(record);
        _gameItems.Add(persistence);
        return persistence;
    }

    public sealed class Factory(GameItemPersistence.Factory itemFactory, ILogger? logger = null) : IFactory<GameItemCollectionSavegame, GameItemCollectionPersistence>
    {
        public GameItemCollectionPersistence Create(GameItemCollectionSavegame savegame) => new(savegame, itemFactory, logger);
    }
}

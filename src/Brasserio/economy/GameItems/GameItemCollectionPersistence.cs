using Brasserio.Features.GameItems.Data;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameItems.Persistence;

public sealed class GameItemCollectionPersistence : IGameItemCollectionPersistence
{
    private readonly GameItemCollectionSavegame _savegame;
    private readonly GameItemPersistence.Factory _factory;
    private readonly List<IGameItemPersistence> _gameItems;

    public GameItemCollectionPersistence(GameItemCollectionSavegame savegame, GameItemPersistence.Factory factory)
    {
        _savegame = savegame;
        _factory = factory;
        _gameItems = savegame.GameItemSavegames.Select(record => (IGameItemPersistence)factory.Create(record)).ToList();
    }

    public IReadOnlyList<IGameItemPersistence> GameItems => _gameItems;

    public IGameItemPersistence Item(GameItemType type, int subType) =>
        _gameItems.First(item => item.GameItemType == type && item.SubType == subType);

    public IGameItemPersistence GetOrAdd(GameItem item)
    {
        var existing = _gameItems.FirstOrDefault(p => p.GameItemType == item.GameItemType && p.SubType == item.SubType);
        if (existing is not null) return existing;

        var record = new GameItemSavegame { Id = item.Id, GameItemType = item.GameItemType, SubType = item.SubType, Amount = 0 };
        _savegame.GameItemSavegames.Add(record);
        var persistence = _factory.Create(record);
        _gameItems.Add(persistence);
        return persistence;
    }

    public sealed class Factory(GameItemPersistence.Factory itemFactory) : IFactory<GameItemCollectionSavegame, GameItemCollectionPersistence>
    {
        public GameItemCollectionPersistence Create(GameItemCollectionSavegame savegame) => new(savegame, itemFactory);
    }
}

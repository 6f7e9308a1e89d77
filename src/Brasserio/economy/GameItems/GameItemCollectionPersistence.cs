using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameItems.Persistence;

public sealed class GameItemCollectionPersistence : IGameItemCollectionPersistence
{
    public GameItemCollectionPersistence(GameItemCollectionSavegame savegame, GameItemPersistence.Factory factory) =>
        GameItems = savegame.GameItemSavegames.Select(record => (IGameItemPersistence)factory.Create(record)).ToArray();

    public IReadOnlyList<IGameItemPersistence> GameItems { get; }

    public IGameItemPersistence Item(GameItemType type, int subType) =>
        GameItems.First(item => item.GameItemType == type && item.SubType == subType);

    public sealed class Factory(GameItemPersistence.Factory itemFactory) : IFactory<GameItemCollectionSavegame, GameItemCollectionPersistence>
    {
        public GameItemCollectionPersistence Create(GameItemCollectionSavegame savegame) => new(savegame, itemFactory);
    }
}

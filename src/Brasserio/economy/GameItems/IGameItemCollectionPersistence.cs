namespace Brasserio.Features.GameItems.Persistence;

public interface IGameItemCollectionPersistence
{
    IReadOnlyList<IGameItemPersistence> GameItems { get; }
    IGameItemPersistence Item(GameItemType type, int subType);
}

namespace Brasserio.Features.GameItems.Data;

public interface IGameItemData
{
    IReadOnlyList<GameItemsEntity> GetSavedGameItems();
    IReadOnlyList<GameItemsEntity> GetEventGameItems();
    IReadOnlyList<GameItemsEntity> GetEventSeasonGameItems();
}

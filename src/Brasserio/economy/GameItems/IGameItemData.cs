namespace Brasserio.Features.GameItems.Data;

public interface IGameItemData
{
    IReadOnlyList<GameItem> GetSavedGameItems();
    IReadOnlyList<GameItem> GetEventGameItems();
    IReadOnlyList<GameItem> GetEventSeasonGameItems();
}

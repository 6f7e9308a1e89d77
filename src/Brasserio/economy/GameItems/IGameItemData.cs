namespace Brasserio.Features.GameItems.Data;

public interface IGameItemData
{
    int CashGameItemId { get; }
    int GemsGameItemId { get; }
    GameItemsEntity GetGameItem(int id);
    RewardItem CreateRewardItem(int id, double amount);
    IReadOnlyList<GameItemsEntity> GetSavedGameItems();
    IReadOnlyList<GameItemsEntity> GetEventGameItems();
    IReadOnlyList<GameItemsEntity> GetEventSeasonGameItems();
    bool IsEnabledInRegular(int id);
    bool IsEnabledInEvent(int id);
    bool IsEventExclusiveItem(int id);
    int GetGameItemId(GameItemType gameItemType, int subType);
    bool IsManagerItem(GameItemType gameItemType, int subType);
}

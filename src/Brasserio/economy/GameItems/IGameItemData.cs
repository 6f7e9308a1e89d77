/*
 * Gives access to the game item table, by id or by type and subtype.
 */
namespace Brasserio.Features.GameItems.Data;

public interface IGameItemData
{
    int CashGameItemId { get; }
    int GemsGameItemId { get; }
    GameItem GetGameItem(int id);
    RewardItem CreateRewardItem(int id, double amount);
    /// <summary>
    /// GameItemRecordsRepair builds a dictionary from this list keyed by type and subtype, so a
    /// pair that occurs twice makes the repair throw.
    /// </summary>
    IReadOnlyList<GameItem> GetSavedGameItems();
    IReadOnlyList<GameItem> GetEventGameItems();
    IReadOnlyList<GameItem> GetEventSeasonGameItems();
    bool IsEnabledInRegular(int id);
    bool IsEnabledInEvent(int id);
    bool IsEventExclusiveItem(int id);
    int GetGameItemId(GameItemType gameItemType, int subType);
    bool IsManagerItem(GameItemType gameItemType, int subType);
}

/*
 * Indexes the rows of the item table by id and answers lookups from that index, which does not
 * change after construction. Fixed id lists split the items into currencies, event items, event
 * season items and the rest, and the rest is what GetSavedGameItems returns. A row whose id is in
 * none of those lists therefore becomes a saved item by itself.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.GameItems.Data;

/// <summary>Every game item that exists, by id, with the fixed lists of items that live outside the player's collection.</summary>
public sealed class GameItemImporter : AbstractImporter, IGameItemData
{
    public const int CashId = 0;
    public const int GemsId = 1;

    // Cash and gems keep their balances in currency records, not among the saved items.
    private static readonly int[] NotSaved = [CashId, GemsId];
    private static readonly int[] EventItems = [28, 29, 30, 31, 32];
    private static readonly int[] EventSeasonItems = [277];
    /// <summary>
    /// The ids 28 and 29 are in EventItems as well, so they count as manager items although
    /// GetSavedGameItems leaves them out.
    /// </summary>
    private static readonly int[] ManagerItems = [3, 4, 5, 6, 7, 8, 28, 29];

    private readonly IReadOnlyDictionary<int, GameItem> _items;

    public GameItemImporter(GameItemsEntity items)
    {
        var byId = new Dictionary<int, GameItem>();
        foreach (var r in items.Params)
        {
            // A repeated id stops the import, since otherwise one row would silently hide another.
            if (!byId.TryAdd(r.Id, new GameItem(r.Id, (GameItemType)r.GameItemType, r.SubType, r.IsEnabledInRegular, r.IsEnabledInEvent)))
                throw new InvalidDataException($"{nameof(GameItemsEntity)}: the id {r.Id} is used by more than one row.");
        }
        _items = byId;
    }

    public int CashGameItemId => CashId;
    public int GemsGameItemId => GemsId;

    public GameItem GetGameItem(int id) =>
        _items.TryGetValue(id, out var item) ? item : throw new KeyNotFoundException($"{nameof(GameItemsEntity)} has no item {id}.");

    /// <summary>
    /// Goes through GetGameItem, so an unknown id throws; the amount is passed on unchecked.
    /// </summary>
    public RewardItem CreateRewardItem(int id, double amount)
    {
        var item = GetGameItem(id);
        return new RewardItem(item.GameItemType, item.SubType, amount);
    }

    public IReadOnlyList<GameItem> GetSavedGameItems() =>
        _items.Values.Where(i => !NotSaved.Contains(i.Id) && !EventItems.Contains(i.Id) && !EventSeasonItems.Contains(i.Id)).ToArray();

    public IReadOnlyList<GameItem> GetEventGameItems() => _items.Values.Where(i => EventItems.Contains(i.Id)).ToArray();

    public IReadOnlyList<GameItem> GetEventSeasonGameItems() => _items.Values.Where(i => EventSeasonItems.Contains(i.Id)).ToArray();

    public bool IsEnabledInRegular(int id) => GetGameItem(id).IsEnabledInRegular;

    public bool IsEnabledInEvent(int id) => GetGameItem(id).IsEnabledInEvent;

    /// <summary>
    /// An item enabled in both kinds of restaurant is not exclusive, and neither is one enabled in
    /// none.
    /// </summary>
    public bool IsEventExclusiveItem(int id) => IsEnabledInEvent(id) && !IsEnabledInRegular(id);

    /// <summary>
    /// Throws InvalidOperationException when no row has this type and sub-type, so IsManagerItem
    /// also throws for an unknown pair instead of returning false.
    /// </summary>
    public int GetGameItemId(GameItemType gameItemType, int subType) =>
        _items.Values.First(i => i.GameItemType == gameItemType && i.SubType == subType).Id;

    public bool IsManagerItem(GameItemType gameItemType, int subType) => ManagerItems.Contains(GetGameItemId(gameItemType, subType));
}

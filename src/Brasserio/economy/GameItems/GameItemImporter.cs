namespace Brasserio.Features.GameItems.Data;

/// <summary>Every game item that exists, by id, with the fixed lists of items that live outside the player's collection.</summary>
public sealed class GameItemImporter : IGameItemData
{
    public const int CashId = 0;
    public const int GemsId = 1;

    // Cash and gems keep their balances in currency records, not in the item collection.
    private static readonly int[] NotSavedIds = [CashId, GemsId];
    private static readonly int[] EventIds = [28, 29, 30, 31, 32];
    private static readonly int[] EventSeasonIds = [277];
    private static readonly int[] ManagerIds = [3, 4, 5, 6, 7, 8, 28, 29];

    private readonly IReadOnlyDictionary<int, GameItemsEntity> _items;

    public GameItemImporter(IEnumerable<GameItemsEntity> rows, string source = nameof(GameItemsEntity))
    {
        var items = new Dictionary<int, GameItemsEntity>();
        foreach (var row in rows)
        {
            if (!items.TryAdd(row.Id, row))
                throw new InvalidDataException($"{source}: the id {row.Id} is used by more than one row.");
        }
        _items = items;
    }

    public int CashGameItemId => CashId;
    public int GemsGameItemId => GemsId;

    public GameItemsEntity GetGameItem(int id) =>
        _items.TryGetValue(id, out var item) ? item : throw new KeyNotFoundException($"{nameof(GameItemsEntity)} has no game item with id {id}.");

    public RewardItem CreateRewardItem(int id, double amount)
    {
        var item = GetGameItem(id);
        return new RewardItem(item.GameItemType, item.SubType, amount);
    }

    public IReadOnlyList<GameItemsEntity> GetSavedGameItems() =>
        _items.Values.Where(i => !NotSavedIds.Contains(i.Id) && !EventIds.Contains(i.Id) && !EventSeasonIds.Contains(i.Id)).ToArray();

    public IReadOnlyList<GameItemsEntity> GetEventGameItems() => _items.Values.Where(i => EventIds.Contains(i.Id)).ToArray();

    public IReadOnlyList<GameItemsEntity> GetEventSeasonGameItems() => _items.Values.Where(i => EventSeasonIds.Contains(i.Id)).ToArray();

    public bool IsEnabledInRegular(int id) => GetGameItem(id).IsEnabledInRegular;

    public bool IsEnabledInEvent(int id) => GetGameItem(id).IsEnabledInEvent;

    public bool IsEventExclusiveItem(int id) => IsEnabledInEvent(id) && !IsEnabledInRegular(id);

    public int GetGameItemId(GameItemType gameItemType, int subType) =>
        _items.Values.First(i => i.GameItemType == gameItemType && i.SubType == subType).Id;

    public bool IsManagerItem(GameItemType gameItemType, int subType) => ManagerIds.Contains(GetGameItemId(gameItemType, subType));
}

using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.GameItems.Data;

public sealed class GameItemImporter : AbstractImporter, IGameItemData
{
    // Cash and gems live in their currency records, not among the saved items.
    private static readonly int[] NotSaved = [0, 1];
    private static readonly int[] EventItems = [28, 29, 30, 31, 32];
    private static readonly int[] EventSeasonItems = [277];

    private readonly IReadOnlyDictionary<int, GameItem> _items;

    public GameItemImporter(GameItemsEntity items) =>
        _items = items.Params.ToDictionary(r => r.Id, r => new GameItem(r.Id, (GameItemType)r.GameItemType, r.SubType, r.IsEnabledInRegular, r.IsEnabledInEvent));

    public GameItem GetGameItem(int id) =>
        _items.TryGetValue(id, out var item) ? item : throw new KeyNotFoundException($"{nameof(GameItemsEntity)} has no item {id}.");

    public IReadOnlyList<GameItem> GetSavedGameItems() =>
        _items.Values.Where(i => !NotSaved.Contains(i.Id) && !EventItems.Contains(i.Id) && !EventSeasonItems.Contains(i.Id)).ToArray();

    public IReadOnlyList<GameItem> GetEventGameItems() => EventItems.Select(GetGameItem).ToArray();

    public IReadOnlyList<GameItem> GetEventSeasonGameItems() => EventSeasonItems.Select(GetGameItem).ToArray();
}

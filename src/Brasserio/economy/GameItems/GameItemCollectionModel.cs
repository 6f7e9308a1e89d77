using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;

namespace Brasserio.Features.GameItems;

/// <summary>Every item the player owns in this game scope: the saved ones, then the running event's and event season's.</summary>
public sealed class GameItemCollectionModel : IGameItemCollectionProvider
{
    private readonly IGameItemModifier[] _all;
    private readonly IReadOnlyDictionary<GameItemType, IReadOnlyDictionary<int, IGameItemModifier>> _byType;
    private readonly IGameItemProvider[] _providers;
    private readonly IGameItemModifier[] _modifiers;

    // The currencies kept as items: the currency collection needs each of them, even from a savegame that never had them.
    private static readonly GameItemType[] ItemCurrencies = [GameItemType.CustomerPoint, GameItemType.ChainCoins, GameItemType.ManagerPoints];

    public GameItemCollectionModel(IGameItemCollectionPersistence persistence, IGameItemFactory gameItemFactory,
        IEventGameItemCollectionProvider eventGameItemCollectionProvider,
        IEventSeasonGameItemCollectionProvider eventSeasonGameItemCollectionProvider, IGameItemData gameItemData)
        : this(InPlay(WithItemCurrencies(persistence, gameItemData), gameItemData), gameItemFactory, eventGameItemCollectionProvider,
            eventSeasonGameItemCollectionProvider)
    {
    }

    public GameItemCollectionModel(IGameItemCollectionPersistence persistence, IGameItemFactory gameItemFactory,
        IEventGameItemCollectionProvider eventGameItemCollectionProvider,
        IEventSeasonGameItemCollectionProvider eventSeasonGameItemCollectionProvider)
        : this(persistence.GameItems, gameItemFactory, eventGameItemCollectionProvider, eventSeasonGameItemCollectionProvider)
    {
    }

    private GameItemCollectionModel(IEnumerable<IGameItemPersistence> records, IGameItemFactory gameItemFactory,
        IEventGameItemCollectionProvider eventGameItemCollectionProvider,
        IEventSeasonGameItemCollectionProvider eventSeasonGameItemCollectionProvider)
    {
        _all = records.Select(gameItemFactory.CreateGameItem)
            .Concat(eventGameItemCollectionProvider.GetGameItems())
            .Concat(eventSeasonGameItemCollectionProvider.GetGameItems())
            .ToArray();

        var byType = new Dictionary<GameItemType, IReadOnlyDictionary<int, IGameItemModifier>>(EnumEquality<GameItemType>.Instance);
        foreach (var group in _all.GroupBy(item => item.GameItemType))
        {
            var bySubType = new Dictionary<int, IGameItemModifier>();
            foreach (var item in group)
            {
                if (!bySubType.TryAdd(item.SubType, item))
                    throw new InvalidOperationException(
                        $"The game item collection holds two items of type {item.GameItemType} with subtype {item.SubType}.");
            }
            byType[group.Key] = bySubType;
        }
        _byType = byType;
        _providers = _all;
        _modifiers = _all;
    }

    private static IGameItemCollectionPersistence WithItemCurrencies(IGameItemCollectionPersistence persistence, IGameItemData data)
    {
        foreach (var item in data.GetSavedGameItems().Where(i => ItemCurrencies.Contains(i.GameItemType) && i.SubType == 0))
            persistence.GetOrAdd(item);
        // Every room component reads its boost's item, so a savegame from before the boosts gets each at level 0.
        foreach (var item in data.GetSavedGameItems().Where(i => i.GameItemType == GameItemType.ComponentBoost))
            persistence.GetOrAdd(item);
        // The offers and panels that show a card read its item, so a savegame from before the cards gets each unowned.
        foreach (var item in data.GetSavedGameItems().Where(i => i.GameItemType == GameItemType.CollectibleCard))
            persistence.GetOrAdd(item);
        return persistence;
    }

    // A record of an item the table does not have stays in the savegame untouched but makes no item; the load's repair logs it.
    private static IEnumerable<IGameItemPersistence> InPlay(IGameItemCollectionPersistence persistence, IGameItemData data)
    {
        var known = data.GetSavedGameItems().Select(i => (i.GameItemType, i.SubType)).ToHashSet();
        return persistence.GameItems.Where(record => known.Contains((record.GameItemType, record.SubType)));
    }

    public IGameItemModifier Item(GameItemType type, int subType) =>
        _byType.TryGetValue(type, out var bySubType) && bySubType.TryGetValue(subType, out var item)
            ? item
            : throw new ArgumentOutOfRangeException(nameof(type), type,
                $"Could not find game item bundle for type: {type} with subtype: {subType}");

    public bool Contains(GameItemType type, int subType) =>
        _byType.TryGetValue(type, out var bySubType) && bySubType.ContainsKey(subType);

    public IEnumerable<IGameItemModifier> All => _modifiers;

    public IEnumerable<IGameItemProvider> Providers => _providers;

    public IEnumerable<IGameItemModifier> OfType(GameItemType type)
    {
        if (!_byType.ContainsKey(type)) throw new KeyNotFoundException($"The game item collection holds no item of type {type}.");
        return _all.Where(item => item.GameItemType == type).ToArray();
    }

    public IEnumerable<IGameItemModifier> OfTypes(IEnumerable<GameItemType> types) => _all.Where(item => types.Contains(item.GameItemType));

    public IEnumerable<M> OfType<M>() => _all.OfType<M>();
}

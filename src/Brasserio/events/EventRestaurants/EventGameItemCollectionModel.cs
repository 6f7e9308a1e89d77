/*
 * Builds one game item per record of the current event at construction and keeps those same
 * instances for its lifetime; a swap only hands them new records, so code that holds an item goes
 * on using it.
 */
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The current event's own game items, moved onto the next event's records when the event is swapped.</summary>
public sealed class EventGameItemCollectionModel : AbstractDisposableFeature, IEventGameItemCollectionProvider
{
    private readonly Dictionary<int, IGameItemModifier> _items = new();
    private readonly IEventRestaurantCollectionPersistence _events;

    public EventGameItemCollectionModel(IEventRestaurantCollectionPersistence events, IEventRestaurantSwapEventBus swaps, IGameItemFactory factory)
    {
        _events = events;
        foreach (var record in events.Current.CurrentValue.GameItemCollectionPersistence.GameItems) _items[record.Id] = factory.CreateGameItem(record);
        swaps.OnEvent.Subscribe(this, static (_, model) => model.Rebind()).AddTo(Disposer);
    }

    public IEnumerable<IGameItemModifier> GetGameItems() => _items.Values.ToArray();

    /// <summary>
    /// Matches by record id: a new record without an item here is passed over, and an item without
    /// a new record keeps the one it had.
    /// </summary>
    private void Rebind()
    {
        foreach (var record in _events.Current.CurrentValue.GameItemCollectionPersistence.GameItems)
            if (_items.TryGetValue(record.Id, out var item)) item.SetPersistence(record);
    }
}

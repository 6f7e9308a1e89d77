/*
 * Builds one modifier per game item record of the season that is current at construction, keyed by
 * record id. When the current season changes, Rebind points the same modifiers at the new records
 * with matching ids, so callers keep the objects they got from GetGameItems.
 */
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>The current season's own game items (its pass), bound again to the next season's records when the season changes.</summary>
public sealed class EventSeasonGameItemCollectionModel : AbstractDisposableFeature, IEventSeasonGameItemCollectionProvider
{
    private readonly Dictionary<int, IGameItemModifier> _items = new();

    public EventSeasonGameItemCollectionModel(IEventSeasonCollectionPersistence seasons, IGameItemFactory factory)
    {
        foreach (var record in seasons.Current.CurrentValue.GameItemCollectionPersistence.GameItems) _items[record.Id] = factory.CreateGameItem(record);
        // Skip(1) drops the value emitted on subscription, which the loop above has already used.
        seasons.Current.Skip(1).Subscribe(this, static (season, model) => model.Rebind(season)).AddTo(Disposer);
    }

    public IEnumerable<IGameItemModifier> GetGameItems() => _items.Values.ToArray();

    private void Rebind(IEventSeasonPersistence season)
    {
        // Matching goes by id; a record without an item is passed over.
        foreach (var record in season.GameItemCollectionPersistence.GameItems)
            if (_items.TryGetValue(record.Id, out var item)) item.SetPersistence(record);
    }
}

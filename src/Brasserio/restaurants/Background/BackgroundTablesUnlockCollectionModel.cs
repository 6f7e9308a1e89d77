/*
 * Looks up unlocked table counts by restaurant. The constructor builds counting models from the
 * saved records of the regular restaurants and the event, and puts the live provider in the
 * current restaurant's place. The entries are fixed from then on.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Background;

/// <summary>Every regular restaurant's and the event restaurant's table counts; the current restaurant answers with its live model.</summary>
public sealed class BackgroundTablesUnlockCollectionModel : AbstractDisposableFeature, IBackgroundTablesUnlockCollectionProvider
{
    private readonly Dictionary<RestaurantId, ITablesCountUnlockProvider> _models = new(EnumEquality<RestaurantId>.Instance);

    public BackgroundTablesUnlockCollectionModel(IRestaurantPersistenceRepository persistence, ITablesUnlockProvider current,
        IFactory<ITableCollectionPersistence, BackgroundTablesUnlockModel> factory)
    {
        var currentId = persistence.CurrentId;
        foreach (var record in persistence.AllRegular.Where(r => r.RestaurantId != currentId))
            _models.Add(record.RestaurantId, factory.Create(record.TableCollectionPersistence));
        // Added whatever kind of restaurant is current, so a current chain restaurant has an entry
        // although the loop covers only regular ones.
        _models.Add(currentId, current);
        // With the event current, its key is already taken by the live provider, and a second Add
        // would throw.
        if (!currentId.IsEvent())
            _models.Add(RestaurantId.Event, factory.Create(persistence.Event.TableCollectionPersistence));
    }

    public IEnumerable<ITablesCountUnlockProvider> All => _models.Where(e => !e.Key.IsEvent()).Select(e => e.Value);

    /// <summary>
    /// Throws KeyNotFoundException when there is no entry; TryGet is the way to ask without that.
    /// </summary>
    public ITablesCountUnlockProvider this[RestaurantId id] => _models[id];

    public bool TryGet(RestaurantId id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ITablesCountUnlockProvider? tables) =>
        _models.TryGetValue(id, out tables);
}

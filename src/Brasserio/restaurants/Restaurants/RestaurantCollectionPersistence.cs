/*
 * Turns the loaded collection savegame into live objects: the current restaurant's id as a
 * reactive value, and a persistence per regular restaurant, found by id. Changes to the id land in
 * the savegame object at once, and reach the file with the next save.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>Wraps each regular restaurant's record once; records are never added or removed while it lives.</summary>
public sealed class RestaurantCollectionPersistence : RecordPersistence<RestaurantCollectionSavegame, RestaurantCollectionPersistence>,
    IRestaurantCollectionPersistence
{
    private readonly Dictionary<RestaurantId, IRestaurantPersistence> _restaurants = new(EnumEquality<RestaurantId>.Instance);

    public RestaurantCollectionPersistence(RestaurantCollectionSavegame savegame, IFactory<RestaurantSavegame, RestaurantPersistence> factory)
        : base(savegame)
    {
        CurrentRestaurantId = new ReactiveProperty<RestaurantId>(savegame.CurrentRestaurantId, EnumEquality<RestaurantId>.Instance);
        // Emits the loaded id straight away, which leaves the record unchanged, then copies each
        // later one.
        CurrentRestaurantId.Subscribe(savegame, static (id, record) => record.CurrentRestaurantId = id);
        // Add throws on a repeated id, so two records of one restaurant stop the construction.
        foreach (var record in savegame.RestaurantSavegames) _restaurants.Add(record.RestaurantId, factory.Create(record));
    }

    public ReactiveProperty<RestaurantId> CurrentRestaurantId { get; }

    public IRestaurantPersistence this[RestaurantId id] =>
        _restaurants.TryGetValue(id, out var restaurant)
            ? restaurant
            : throw new KeyNotFoundException($"The savegame holds no record of the regular restaurant {id}");
}

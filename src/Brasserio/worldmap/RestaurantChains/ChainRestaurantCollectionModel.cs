/*
 * Makes one model per stage record at construction and keeps those models for good, so references
 * and subscriptions to them outlive a season. Only the records underneath are exchanged, in
 * OnSeasonStart.
 */
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RestaurantChains;

/// <summary>The twelve chain stages, which the restaurant collection answers chain ids from.</summary>
public sealed class ChainRestaurantCollectionModel : IChainRestaurantCollectionModifier
{
    private readonly IChainRestaurantCollectionPersistence _persistence;
    private readonly Dictionary<RestaurantId, IChainRestaurantModifier> _stages = new(EnumEquality<RestaurantId>.Instance);

    public ChainRestaurantCollectionModel(IChainRestaurantCollectionPersistence persistence, IFactory<IChainRestaurantPersistence, IChainRestaurantModifier> factory)
    {
        _persistence = persistence;
        // Add throws on a repeated id, so the persistence must offer each stage once.
        foreach (var stage in persistence.All) _stages.Add(stage.RestaurantPersistence.RestaurantId, factory.Create(stage));
        All = _stages.Values.ToArray();
    }

    public IChainRestaurantModifier this[RestaurantId id] => _stages.TryGetValue(id, out var stage)
        ? stage
        : throw new KeyNotFoundException($"{id} ({(int)id}) is no chain restaurant.");

    public IReadOnlyList<IChainRestaurantModifier> All { get; }

    public void OnSeasonStart()
    {
        // The reset comes first because it replaces the records; bound the other way round, the
        // stages would keep those of the past season. Each stage looks up its new record by the id
        // it already has, so the dictionary's keys stay right.
        _persistence.Reset();
        foreach (var stage in All) stage.SetPersistence(_persistence[stage.RestaurantId]);
    }
}

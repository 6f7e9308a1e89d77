/*
 * Turns the stored unlock records into live models and offers them by feature, by feature and
 * sub-type, or by model type. The constructor first creates one model per record, then derives one
 * entry per feature from those models. Both dictionaries are filled there and not changed
 * afterwards.
 */
using Brasserio.Features.AdPlacements;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.RestaurantChains;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FeatureUnlocks;

/// <summary>
/// Every stored unlock flag of the player, by feature and sub-type, and per feature the one entry readers follow.
/// The component boost categories, the festival, the restaurant chains and the free gems get their own models, which unlock themselves by
/// their conditions.
/// </summary>
public sealed class FeatureUnlockCollectionModel : IFeatureUnlockCollectionProvider
{
    /// <summary>
    /// Keyed by feature and sub-type, one model for each stored record.
    /// </summary>
    private readonly Dictionary<(FeatureId, int), IFeatureUnlockModifier> _parts = new();
    private readonly Dictionary<FeatureId, IFeatureUnlockModifier> _features = new(EnumEquality<FeatureId>.Instance);

    public FeatureUnlockCollectionModel(IFeatureUnlockCollectionPersistence persistence,
        IFactory<IFeatureUnlockPersistence, ComponentBoostCategory, IComponentBoostUnlockModifier> componentBoostUnlocks,
        IFactory<IFeatureUnlockPersistence, IEventFestivalFeatureUnlockModifier> festivalUnlocks,
        IFactory<IFeatureUnlockPersistence, RestaurantChain, IFeatureUnlockModifier> chainUnlocks, IFactory<IFeatureUnlockPersistence, FeatureUnlockModel> plainUnlocks,
        IFactory<IReadOnlyList<IFeatureUnlockProvider>, FeatureUnlockAggregationModel> aggregations,
        IFactory<IFeatureUnlockPersistence, IFreeGemShopAdPlacementUnlockModifier> freeGemUnlocks)
    {
        // The record's feature picks the factory. For component boosts and restaurant chains the
        // sub-type number is cast to the matching enum; a feature without a case gets the plain
        // model.
        foreach (var record in persistence.All)
        {
            IFeatureUnlockModifier model = record.Feature switch
            {
                FeatureId.ComponentBoosts => componentBoostUnlocks.Create(record, (ComponentBoostCategory)record.SubType),
                FeatureId.EventFestival => festivalUnlocks.Create(record),
                FeatureId.RestaurantChain => chainUnlocks.Create(record, (RestaurantChain)record.SubType),
                FeatureId.FreeGemShopAdPlacement => freeGemUnlocks.Create(record),
                _ => plainUnlocks.Create(record),
            };
            // Add throws on a repeated key, so the records must already be unique;
            // FeatureUnlockCollectionPersistence joins duplicates beforehand.
            _parts.Add((record.Feature, record.SubType), model);
        }
        // Goes over the enum rather than the records, so a feature without a record still gets an
        // entry.
        foreach (var feature in Enum.GetValues<FeatureId>())
        {
            var parts = _parts.Where(p => p.Key.Item1 == feature).Select(p => p.Value).ToList();
            if (parts.Count == 1)
            {
                // A single part is entered directly, so SetIsUnlocked and Unlock work through the
                // feature entry. With three parts, say, the entry is an aggregation that refuses
                // both, and callers must address a part.
                _features.Add(feature, parts[0]);
                continue;
            }
            // Several parts, or none at all in an old savegame: the latter reads as locked.
            _features.Add(feature, aggregations.Create(parts));
        }
        All = _parts.Values.ToList();
    }

    /// <summary>
    /// Finds every defined FeatureId; a number outside the enum throws KeyNotFoundException.
    /// </summary>
    public IFeatureUnlockModifier this[FeatureId feature] => _features[feature];

    public IFeatureUnlockModifier this[FeatureId feature, int subType] => _parts.TryGetValue((feature, subType), out var model)
        ? model
        : throw new KeyNotFoundException($"The savegame holds no unlock of {feature} with sub-type {subType}.");

    public IReadOnlyList<IFeatureUnlockModifier> All { get; }

    /// <summary>
    /// Filters by the model's runtime type, so it yields nothing when no model implements M.
    /// </summary>
    public IEnumerable<M> OfType<M>() => All.OfType<M>();

    /// <summary>
    /// Throws KeyNotFoundException for an absent pair and InvalidCastException for a model of
    /// another type.
    /// </summary>
    public M OfType<M>(FeatureId feature, int subType) => (M)this[feature, subType];
}

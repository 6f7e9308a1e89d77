/*
 * Builds the real feature unlock collection over a savegame the caller supplies, with hand-written
 * factories in place of a container's. Of wraps the savegame in its persistence and passes the
 * factories along; they turn a persistence, or a list of parts, into an unlock model. Plain flags
 * and aggregations also get the disposer Of creates, while the festival, chain and free gem models
 * are returned without one.
 */
using Brasserio.Features.AdPlacements;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Data;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Upgrades.ComponentBoosts;

namespace Brasserio.Tests.Support;

/// <summary>The player's unlock flags exactly as stored: no restaurant is unlocked here, so no boost category unlocks itself.</summary>
public static class StoredFeatureUnlocks
{
    public static FeatureUnlockCollectionModel Of(FeatureUnlockCollectionSavegame savegame)
    {
        var logger = new RecordingLogger();
        // The same disposer goes to both factories that inject one, Plain and Aggregations.
        var disposer = new Disposer(null, DisposerType.Game);
        return new FeatureUnlockCollectionModel(new FeatureUnlockCollectionPersistence(savegame, logger), new Categories(), new StoredFestivalUnlock(), new StoredChainUnlock(), new Plain(disposer),
            new Aggregations(logger, disposer), new StoredFreeGemUnlock());
    }

    /// <summary>The plain flags, as the container's factory makes them.</summary>
    public sealed class Plain(IDisposer disposer) : IFactory<IFeatureUnlockPersistence, FeatureUnlockModel>
    {
        public FeatureUnlockModel Create(IFeatureUnlockPersistence persistence)
        {
            var model = new FeatureUnlockModel(persistence);
            // The constructor takes only the persistence, so the disposer has to be handed over
            // here before the model is returned.
            model.Inject(disposer);
            return model;
        }
    }

    /// <summary>The joins of features kept in parts, as the container's factory makes them.</summary>
    public sealed class Aggregations(ILogger logger, IDisposer disposer) : IFactory<IReadOnlyList<IFeatureUnlockProvider>, FeatureUnlockAggregationModel>
    {
        public FeatureUnlockAggregationModel Create(IReadOnlyList<IFeatureUnlockProvider> parts)
        {
            // Takes the parts and a logger where a plain flag takes a persistence, so a join has
            // no stored record of its own passed in.
            var model = new FeatureUnlockAggregationModel(parts, logger);
            model.Inject(disposer);
            return model;
        }
    }

    /// <summary>The festival's unlock as stored, never unlocking itself.</summary>
    public sealed class StoredFestivalUnlock : IFactory<IFeatureUnlockPersistence, IEventFestivalFeatureUnlockModifier>
    {
        /// <summary>
        /// Plain means the private class below, which hides the outer factory of the same name
        /// inside this type.
        /// </summary>
        public IEventFestivalFeatureUnlockModifier Create(IFeatureUnlockPersistence persistence) => new Plain(persistence);

        /// <summary>
        /// Adds no member: it only lets an ordinary stored flag pass as the festival's interface.
        /// </summary>
        private sealed class Plain(IFeatureUnlockPersistence persistence) : FeatureUnlockModel(persistence), IEventFestivalFeatureUnlockModifier;
    }

    /// <summary>A chain's unlock as stored, never unlocking itself.</summary>
    public sealed class StoredChainUnlock : IFactory<IFeatureUnlockPersistence, RestaurantChain, IFeatureUnlockModifier>
    {
        /// <summary>
        /// The chain is ignored, so the result depends on the persistence alone.
        /// </summary>
        public IFeatureUnlockModifier Create(IFeatureUnlockPersistence persistence, RestaurantChain chain) => new FeatureUnlockModel(persistence);
    }

    /// <summary>The free gems' unlock as stored, never unlocking itself.</summary>
    public sealed class StoredFreeGemUnlock : IFactory<IFeatureUnlockPersistence, IFreeGemShopAdPlacementUnlockModifier>
    {
        public IFreeGemShopAdPlacementUnlockModifier Create(IFeatureUnlockPersistence persistence) => new Plain(persistence);

        /// <summary>
        /// Gives an ordinary stored flag the interface this factory must return, and hides the
        /// outer Plain here as well.
        /// </summary>
        private sealed class Plain(IFeatureUnlockPersistence persistence) : FeatureUnlockModel(persistence), IFreeGemShopAdPlacementUnlockModifier;
    }

    private sealed class Categories : IFactory<IFeatureUnlockPersistence, ComponentBoostCategory, IComponentBoostUnlockModifier>
    {
        /// <summary>
        /// Uses the real category model, so its rule for unlocking still applies; the fixed
        /// requirement and the test's restaurant list decide what it sees. Each call makes its own
        /// pair of them.
        /// </summary>
        public IComponentBoostUnlockModifier Create(IFeatureUnlockPersistence persistence, ComponentBoostCategory category) =>
            new ComponentBoostUnlockModel(persistence, category, new Diner(), new DeliveryFixture.RestaurantList());
    }

    private sealed class Diner : IComponentBoostUnlockData
    {
        /// <summary>
        /// The same answer for every category, so no test can tell categories apart by their
        /// required restaurant.
        /// </summary>
        public RestaurantId GetRequiredRestaurantId(ComponentBoostCategory category) => RestaurantId.Diner;
    }
}

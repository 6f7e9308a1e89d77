/*
 * Covers two decisions about entering the world map: when the feature is unlocked and which
 * restaurant the entry button aims at. Both are tested without a game, on small fakes that hold
 * just the state the models read. `WorldMapFeatureUnlockModel` combines the current restaurant,
 * its tier and the number of tables, while `OpenWorldMapController` picks its target from the
 * restaurants that could be unlocked. The fakes fix most values at construction; `Tables.Total`
 * stays writable so that a purchase can be played.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Features.WorldMap;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Tests.WorldMap.WorldMap;

public sealed class WorldMapUnlockAndEntryTests
{
    /// <summary>
    /// The map stays shut in one case only of these: the Diner at tier 0 with a single table. A
    /// second table, a higher tier or being in another restaurant is each enough, so the Chinese
    /// restaurant passes with 0 tables.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Diner, RestaurantTier.Tier0, 1, false)]
    [InlineData(RestaurantId.Diner, RestaurantTier.Tier0, 2, true)]
    [InlineData(RestaurantId.Diner, RestaurantTier.Tier1, 1, true)]
    [InlineData(RestaurantId.Chinese, RestaurantTier.Tier0, 0, true)]
    [InlineData(RestaurantId.Event, RestaurantTier.Tier0, 1, true)]
    public void The_map_opens_to_a_new_player_with_the_diners_second_table(RestaurantId current, RestaurantTier tier, int tables, bool unlocked)
    {
        var restaurants = new Restaurants(current);
        var model = new WorldMapFeatureUnlockModel(restaurants, new Tiers(tier), new Tables(tables));

        Assert.Equal(unlocked, model.IsUnlocked.CurrentValue);
    }

    [Fact]
    public void In_the_diner_the_second_table_bought_in_play_unlocks_the_map_at_once()
    {
        var tables = new Tables(1);
        var model = new WorldMapFeatureUnlockModel(new Restaurants(RestaurantId.Diner), new Tiers(RestaurantTier.Tier0), tables);

        // Written after the model was built, so the model has to follow the count and not just
        // read it once.
        tables.Total.Value = 2;

        Assert.True(model.IsUnlocked.CurrentValue);
    }

    /// <summary>
    /// With Chinese and Alpine both unlockable the button aims at Chinese, though the player is in
    /// the Diner. With an empty list it falls back to the current restaurant, the event restaurant
    /// included.
    /// </summary>
    [Theory]
    [InlineData(new[] { RestaurantId.Chinese, RestaurantId.Alpine }, RestaurantId.Diner, RestaurantId.Chinese)]
    [InlineData(new[] { RestaurantId.Alpine }, RestaurantId.Diner, RestaurantId.Alpine)]
    [InlineData(new RestaurantId[0], RestaurantId.GreekTaverna, RestaurantId.GreekTaverna)]
    [InlineData(new RestaurantId[0], RestaurantId.Event, RestaurantId.Event)]
    public void The_entry_button_aims_at_the_first_restaurant_to_unlock_else_the_current_one(RestaurantId[] unlockable, RestaurantId current, RestaurantId target)
    {
        // The map is passed as unlocked and does nothing, since the test only asks for the target
        // and never opens anything.
        var controller = new OpenWorldMapController(new SilentMap(), new Unlock(true), new Restaurants(current, unlockable));

        Assert.Equal(target, controller.GetTargetRestaurantId());
    }

    /// <summary>
    /// A fixed set of restaurants of which the ids in `unlockable` can be unlocked; the modifying
    /// calls do nothing.
    /// </summary>
    private sealed class Restaurants(RestaurantId current, params RestaurantId[] unlockable) : IRestaurantCollectionModifier
    {
        /// <summary>
        /// Built by walking `RegularIterator`, so "first" means first in that order, however the
        /// `unlockable` array is sorted.
        /// </summary>
        private readonly IRestaurantModifier[] _all = RestaurantIdExtensions.RegularIterator.Select(id => (IRestaurantModifier)new Restaurant(id, unlockable.Contains(id))).ToArray();

        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(current);
        /// <summary>
        /// Throws for an id that `RegularIterator` does not yield, because `First` finds no match.
        /// </summary>
        public IRestaurantModifier this[RestaurantId id] => _all.First(r => r.RestaurantId == id);
        public IReadOnlyList<IRestaurantModifier> Modifiers => _all;
        public IReadOnlyList<IRestaurantProvider> Providers => _all;
        /// <summary>
        /// Follows from the same array as the single restaurants' `CanUnlock`, so the collection
        /// and its members agree: two ids give true, none gives false.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsAnyUnlockAvailable { get; } = new ReactiveProperty<bool>(unlockable.Length > 0);
        public void Unlock(RestaurantId id) { }
        public void Reload(SwitchReason reason) { }
        public void SwitchTo(RestaurantId id, SwitchReason reason) { }
    }

    /// <summary>
    /// Only the Diner starts unlocked, as for a new player. `CanUnlock` comes straight from the
    /// caller and is not worked out from stars, which are 0 here.
    /// </summary>
    private sealed class Restaurant(RestaurantId id, bool canUnlock) : IRestaurantModifier
    {
        public RestaurantId RestaurantId => id;
        public int RequiredStars => 0;
        public ReadOnlyReactiveProperty<int> VisitedCount { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(id == RestaurantId.Diner);
        public ReadOnlyReactiveProperty<bool> CanUnlock { get; } = new ReactiveProperty<bool>(canUnlock);
        public void IncreaseVisitCount() { }
        public void SetIsUnlocked(bool value) { }
        public bool Unlock() => false;
    }

    /// <summary>
    /// Collection and model in one object: the indexer and `Current` return the object itself, so
    /// whichever restaurant is asked for has the tier given at construction.
    /// </summary>
    private sealed class Tiers(RestaurantTier tier) : IRestaurantTierCollectionProvider, IRestaurantTierModel
    {
        public IRestaurantTierModel this[RestaurantId id] => this;
        public IRestaurantTierModel Current => this;
        public ReadOnlyReactiveProperty<RestaurantTier> Tier { get; } = new ReactiveProperty<RestaurantTier>(tier);
        public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
        public ReadOnlyReactiveProperty<double> Factor { get; } = new ReactiveProperty<double>(1);
        public void SetPersistence(Features.Tiers.Persistence.IRestaurantTierPersistence persistence) { }
        public void IncreaseTier(RestaurantTier tier) { }
    }

    /// <summary>
    /// The writable `Total` and the read-only `TotalUnlockedTables` are the same property, so
    /// setting one notifies whoever watches the other. The counts per type stay empty, and a model
    /// that summed them would see no tables.
    /// </summary>
    private sealed class Tables(int total) : ITablesCountUnlockProvider
    {
        public ReactiveProperty<int> Total { get; } = new(total);
        public ReadOnlyReactiveProperty<int> TotalUnlockedTables => Total;
        public IReadOnlyDictionary<TableType, int> UnlockedTableCounts => new Dictionary<TableType, int>();
    }

    /// <summary>
    /// Fixes the unlock state for the controller, independent of the rules tested above.
    /// </summary>
    private sealed class Unlock(bool unlocked) : IWorldMapUnlockProvider
    {
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(unlocked);
    }

    /// <summary>
    /// Satisfies the controller's dependency without a camera or frames: its calls do nothing and
    /// its states stay false, so it cannot show whether the map was opened.
    /// </summary>
    private sealed class SilentMap : IWorldMapModifier
    {
        public ReadOnlyReactiveProperty<bool> IsVisible { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsClosable { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsLoaded { get; } = new ReactiveProperty<bool>(false);
        public void Open() { }
        public void Close() { }
        public void SetIsClosable(bool isClosable) { }
        public void OpenAt(MapLocation location) { }
        public void OpenAt(RestaurantId restaurant) { }
        public void FocusOn(MapLocation location) { }
        public void FocusOn(RestaurantId restaurant) { }
        public void FocusOnInstantly(MapLocation location) { }
        public void FocusOnInstantly(RestaurantId restaurant) { }
        public void SetIsLoaded(bool isLoaded) { }
    }
}

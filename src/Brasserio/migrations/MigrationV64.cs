/*
 * Adds feature unlock records to the save for the restaurant chains and the component boosts, and
 * works out from the restaurants' stars which of them start unlocked. Its one step reads the
 * restaurant list, then appends the chain records, one component boost record without a category,
 * and one record per boost category. Four maps drive it: two lead from a restaurant to its chain
 * or category, and two from there to the stars needed. Restaurants are only read; the unlock list
 * is what changes.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 64: the restaurant chains and the component boosts unlock by each restaurant's whole stars.</summary>
public sealed class MigrationV64 : IMigration
{
    private readonly IReadOnlyDictionary<MigrationRestaurantId, MigrationRestaurantChain> _chains =
        new Dictionary<MigrationRestaurantId, MigrationRestaurantChain>
        {
            [MigrationRestaurantId.Diner] = MigrationRestaurantChain.City,
            [MigrationRestaurantId.Chinese] = MigrationRestaurantChain.Continent,
            [MigrationRestaurantId.Alpine] = MigrationRestaurantChain.World,
        };

    /// <summary>
    /// Compared with whole stars: a Diner at 1.9 counts as 1 and leaves City locked, at 2.0 it
    /// unlocks it. Each chain named in _chains needs an entry here.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationRestaurantChain, int> _chainStarsNeeded = new Dictionary<MigrationRestaurantChain, int>
    {
        [MigrationRestaurantChain.City] = 2, [MigrationRestaurantChain.Continent] = 1, [MigrationRestaurantChain.World] = 1,
    };

    private readonly IReadOnlyDictionary<MigrationRestaurantId, MigrationComponentBoostCategory> _categories =
        new Dictionary<MigrationRestaurantId, MigrationComponentBoostCategory>
        {
            [MigrationRestaurantId.Diner] = MigrationComponentBoostCategory.Furniture,
            [MigrationRestaurantId.Chinese] = MigrationComponentBoostCategory.BigElectronics,
            [MigrationRestaurantId.Alpine] = MigrationComponentBoostCategory.SmallElectronics,
            [MigrationRestaurantId.GreekTaverna] = MigrationComponentBoostCategory.FoodAndDrinks,
            [MigrationRestaurantId.SakuraSprings] = MigrationComponentBoostCategory.Decorations,
        };

    /// <summary>
    /// With 0 needed, the star test passes for a restaurant that has no stars yet, so its own
    /// IsUnlocked flag decides. Furniture asks for one star as well.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationComponentBoostCategory, int> _categoryStarsNeeded =
        new Dictionary<MigrationComponentBoostCategory, int>
        {
            [MigrationComponentBoostCategory.Furniture] = 1, [MigrationComponentBoostCategory.BigElectronics] = 0,
            [MigrationComponentBoostCategory.SmallElectronics] = 0, [MigrationComponentBoostCategory.FoodAndDrinks] = 0,
            [MigrationComponentBoostCategory.Decorations] = 0,
        };

    /// <summary>
    /// ComponentBoosts is 10 here and 6 is ComponentBoostsVisible, whereas the enum in MigrationV56
    /// has ComponentBoosts as 6. Each migration works with the numbers of its own enum, so the two
    /// cannot be merged.
    /// </summary>
    private enum MigrationFeatureId
    {
        Profit = 0, BuildMenu = 1, Shop = 2, AdBoost = 3, Marketing = 4, CollectibleCards = 5, ComponentBoostsVisible = 6,
        Missions = 7, Statistics = 8, RestaurantChain = 9, ComponentBoosts = 10,
    }

    private enum MigrationRestaurantId
    {
        Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, SakuraSprings = 4, AzureOasis = 5, Event = 1000,
        RC_City_0 = 2000, RC_City_1 = 2001, RC_City_2 = 2002, RC_Continent_0 = 2100, RC_Continent_1 = 2101, RC_Continent_2 = 2102,
        RC_Continent_3 = 2103, RC_World_0 = 2200, RC_World_1 = 2201, RC_World_2 = 2202, RC_World_3 = 2203, RC_World_4 = 2204,
    }

    private enum MigrationRestaurantChain { City = 0, Continent = 1, World = 2 }

    private enum MigrationComponentBoostCategory
    {
        None = 0, Furniture = 1, BigElectronics = 2, SmallElectronics = 3, FoodAndDrinks = 4, Decorations = 5,
    }

    public int Number => 64;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddFeatureUnlockSavegame(savegameData);
        return savegameData;
    }

    private void MigrateAddFeatureUnlockSavegame(JsonMigrationObject data)
    {
        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        var unlocks = data["FeatureUnlockCollectionSavegame"]["FeatureUnlockSavegames"];
        // The filter also guards the lookup in the builder: _chains has no entry for GreekTaverna,
        // for example, and indexing it would throw.
        foreach (var restaurant in restaurants.Where(r => _chains.ContainsKey(Id(r))))
            FeatureUnlocks.PushBackUnlessHeld(unlocks, CreateChainFeatureUnlockSavegame(restaurant));
        // Sub type 0 is None among the boost categories, so this record belongs to no single
        // category; it is written locked, whatever the stars.
        FeatureUnlocks.PushBackUnlessHeld(unlocks, CreateFeatureUnlockSavegame(MigrationFeatureId.ComponentBoosts, 0, false));
        foreach (var restaurant in restaurants.Where(r => _categories.ContainsKey(Id(r))))
            FeatureUnlocks.PushBackUnlessHeld(unlocks, CreateComponentBoostFeatureUnlockSavegame(restaurant));
    }

    /// <summary>
    /// Stars alone decide here; the restaurant's IsUnlocked flag is not read, unlike for the boost
    /// categories.
    /// </summary>
    private JsonMigrationObject CreateChainFeatureUnlockSavegame(JsonMigrationObject restaurant)
    {
        var chain = _chains[Id(restaurant)];
        return CreateFeatureUnlockSavegame(MigrationFeatureId.RestaurantChain, (int)chain, WholeStars(restaurant) >= _chainStarsNeeded[chain]);
    }

    /// <summary>
    /// An unlocked Diner with 1.4 stars passes 1 &gt;= 1 and unlocks Furniture. A locked Alpine
    /// with 0 stars passes 0 &gt;= 0, yet its category stays locked because of the flag.
    /// </summary>
    private JsonMigrationObject CreateComponentBoostFeatureUnlockSavegame(JsonMigrationObject restaurant)
    {
        var category = _categories[Id(restaurant)];
        var unlocked = WholeStars(restaurant) >= _categoryStarsNeeded[category] && restaurant.Get<bool>("IsUnlocked");
        return CreateFeatureUnlockSavegame(MigrationFeatureId.ComponentBoosts, (int)category, unlocked);
    }

    private static MigrationRestaurantId Id(JsonMigrationObject restaurant) => (MigrationRestaurantId)restaurant.Get<int>("RestaurantId");

    /// <summary>
    /// Rounds down before the comparison, so a part of a star does not count.
    /// </summary>
    private static int WholeStars(JsonMigrationObject restaurant) => (int)Math.Floor(restaurant["StarsSavegame"].Get<float>("Stars"));

    /// <summary>
    /// Several of these records share a Feature number and differ in SubType, so Feature alone does
    /// not identify one.
    /// </summary>
    private static JsonMigrationObject CreateFeatureUnlockSavegame(MigrationFeatureId feature, int subType, bool isUnlocked) =>
        MigrationRecord.Of(("Feature", (int)feature), ("SubType", subType), ("IsUnlocked", isUnlocked));
}

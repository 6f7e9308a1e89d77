/*
 * Checks how the room importers turn component and level tables into start levels, maximum levels,
 * costs, effect values and experience. Most tests build a KitchenImporter through the Kitchen
 * helper, which files the tables under the Diner and switches to it at Tier0; a test that needs
 * another tier switches again before reading. The difficulty factors come from a fake that the
 * importers share, and gem effect values from a shared premium importer. The last theory adds a
 * TableImporter, whose slots multiply the experience of a table kind.
 */
using Brasserio.Features.Components.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class RoomImporterTests
{
    private readonly FakeDifficulty _difficulty = new();
    /// <summary>
    /// The 50 at level 1 differs from what the room rows in these tests give, so a result of 50 can
    /// only come from this shared table.
    /// </summary>
    private readonly PremiumComponentImporter _premium = new(new PremiumComponentLevelsEntity
    {
        Params = [new() { Level = 0, EffectValue = 0 }, new() { Level = 1, EffectValue = 50 }],
    });

    /// <summary>
    /// The start level is the last one in the unbroken run of free levels from level 0. "0 0 40"
    /// gives 1, and "0 0 0" gives 2 because no paid level ends the run. In "0 10 0" the free level
    /// after the paid one does not count, and a paid level 0 still gives 0.
    /// </summary>
    [Theory]
    [InlineData("0 0 40", 1)]
    [InlineData("0 50 60", 0)]
    [InlineData("0 0 0", 2)]
    [InlineData("0 10 0", 0)]
    [InlineData("30 40", 0)]
    public void A_component_starts_with_the_free_levels_before_its_first_paid_one(string costs, int start)
    {
        var rows = costs.Split(' ').Select((c, level) => Level(301, 0, level, cost: double.Parse(c))).ToArray();
        var kitchen = Kitchen([Cash(301)], rows);

        Assert.Equal(start, kitchen.GetStartLevel(301));
        // The overload that names the restaurant must agree with the one that uses the current
        // restaurant.
        Assert.Equal(start, kitchen.GetStartLevel(RestaurantId.Diner, 301));
    }

    [Fact]
    public void Levels_of_a_higher_tier_count_only_once_the_restaurant_reaches_it()
    {
        // Experience gains of 1, 2, 4 and 8 make every sum show which rows went into it.
        var kitchen = Kitchen([Cash(301), Cash(302)],
        [
            Level(301, 0, 0, visual: 0, experience: 1), Level(301, 0, 1, visual: 1, experience: 2), Level(301, 1, 2, visual: 2, experience: 4),
            Level(302, 2, 0, experience: 8),
        ]);

        kitchen.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier0);
        // Component 302 has no row at Tier0, yet its maximum level reads 0 and does not throw. It
        // reads 0 at Tier2 as well, so only SupportedComponentIds tells the two states apart.
        Assert.Equal((1, 1, 0), (kitchen.GetMaxLevel(301), kitchen.GetMaxVisualLevel(301), kitchen.GetMaxLevel(302)));
        Assert.Equal([301], kitchen.SupportedComponentIds);
        // The gain adds up all rows up to the asked tier: 1 + 2 = 3, then 4 more is 7, then 8 more
        // is 15. The current tier is still Tier0, so neither these sums nor the total depend on
        // it.
        Assert.Equal((3, 7, 15, 15), (kitchen.GetExperienceGain(RestaurantTier.Tier0), kitchen.GetExperienceGain(RestaurantTier.Tier1),
            kitchen.GetExperienceGain(RestaurantTier.Tier2), kitchen.GetTotalExperienceGain()));

        kitchen.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier2);
        Assert.Equal((2, 2, 0), (kitchen.GetMaxLevel(301), kitchen.GetMaxVisualLevel(301), kitchen.GetMaxLevel(302)));
        Assert.Equal([301, 302], kitchen.SupportedComponentIds);
        // This is the gain of that one level, not the running sum of 7.
        Assert.Equal(4, kitchen.ExperienceGainForComponentAtLevel(301, 2));
    }

    [Fact]
    public void The_total_of_levels_leaves_out_the_components_paid_in_gems()
    {
        var kitchen = Kitchen([Cash(301), Gems(302), new() { ComponentId = 303, AreaId = (int)AreaType.Kitchen, CurrencyType = (int)CurrencyType.CustomerPoints }],
            [Level(301, 0, 0), Level(301, 0, 1), Level(302, 0, 0), Level(302, 0, 5), Level(303, 0, 0), Level(303, 0, 3)]);

        // Components 301 and 303 make up the 4, and the gem component 302 adds nothing despite its
        // level 5. Customer points are not cash either, but they do not make a component premium.
        Assert.Equal(4, kitchen.GetTotalLevels());
        Assert.True(kitchen.IsPremium(302));
        Assert.False(kitchen.IsPremium(303));
    }

    [Fact]
    public void Costs_are_scaled_by_the_difficulty_of_their_currency()
    {
        // The factors are set before the importer is built, and each belongs to one currency: 10 *
        // 2 = 20 for cash and 10 * 3 = 30 for gems.
        _difficulty.ComponentCostFactor = 2;
        _difficulty.PremiumComponentCostFactor = 3;
        var kitchen = Kitchen([Cash(301), Gems(302)], [Level(301, 0, 1, cost: 10), Level(302, 0, 1, cost: 10)]);

        Assert.Equal((20, 30), (kitchen.GetUpgradeCost(301, 1), kitchen.GetUpgradeCost(302, 1)));
    }

    /// <summary>
    /// The row's effect is 4 and the difficulty factor 2. A cash component gives 4 * 2 = 8, while a
    /// gem component keeps its plain 4 at Tier0. From Tier1 a kitchen gem component takes the
    /// shared 50, but one in the lobby stays at 4.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Kitchen, false, RestaurantTier.Tier1, 8.0)]
    [InlineData(AreaType.Kitchen, true, RestaurantTier.Tier0, 4.0)]
    [InlineData(AreaType.Kitchen, true, RestaurantTier.Tier1, 50.0)]
    [InlineData(AreaType.Lobby, true, RestaurantTier.Tier1, 4.0)]
    public void Gem_components_of_the_guests_rooms_take_the_shared_gem_values_from_the_second_tier_on(AreaType area, bool gems,
        RestaurantTier tier, double value)
    {
        _difficulty.EffectFactor = 2;
        var component = new AreaComponentsEntity.Param
        {
            ComponentId = 301, AreaId = (int)area, CurrencyType = (int)(gems ? CurrencyType.Gems : CurrencyType.Cash),
        };
        var kitchen = Kitchen([component], [Level(301, 0, 1, effect: 4)]);
        kitchen.OnRestaurantSwitch(RestaurantId.Diner, tier);
        // The shared gem importer is switched to the same restaurant and tier, since the 50 is
        // read from its level 1 row.
        _premium.OnRestaurantSwitch(RestaurantId.Diner, tier);

        Assert.Equal(value, kitchen.GetValueAtLevel(301, 1));
    }

    [Fact]
    public void Unknown_components_and_levels_are_named_with_the_importer()
    {
        var kitchen = Kitchen([Cash(301)], [Level(301, 0, 0)]);

        // Assert.Throws accepts only the exact exception type, and the whole message is compared,
        // including the name of the concrete importer class.
        Assert.Equal("Component id 399 does not exist in KitchenImporter!", Assert.Throws<KeyNotFoundException>(() => kitchen.GetStartLevel(399)).Message);
        Assert.Equal("Component id 399 does not exist in KitchenImporter!", Assert.Throws<KeyNotFoundException>(() => kitchen.GetCurrencyType(399)).Message);
        Assert.Equal("Param does not exist for component id 301 at level 9 in KitchenImporter!",
            Assert.Throws<KeyNotFoundException>(() => kitchen.GetUpgradeCost(301, 9)).Message);
        // An empty list of level tables is refused by the constructor itself, before any lookup.
        Assert.Equal("KitchenImporter: entities cannot be empty",
            Assert.Throws<ArgumentException>(() => new KitchenImporter(Diner(new AreaComponentsEntity()), [], _difficulty, _premium)).Message);
    }

    /// <summary>
    /// The answer depends on the area passed in, not on the importer asked: a KitchenImporter
    /// answers for the office and the power room too.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Kitchen, true)]
    [InlineData(AreaType.Office, true)]
    [InlineData(AreaType.Power, false)]
    public void Every_room_but_the_power_room_draws_power(AreaType area, bool requires) =>
        Assert.Equal(requires, Kitchen([Cash(301)], [Level(301, 0, 0)]).RequiresPower(area));

    [Fact]
    public void An_area_outside_the_enumeration_has_no_power_answer() =>
        Assert.Equal("areaId", Assert.Throws<ArgumentOutOfRangeException>(() => Kitchen([Cash(301)], [Level(301, 0, 0)]).RequiresPower(0)).ParamName);

    [Fact]
    public void The_stages_of_a_chain_read_their_first_stages_components()
    {
        // Built without the Kitchen helper, which would file the tables under the Diner. Only
        // RC_City_0 has data, so after the switch to RC_City_2 the ids and the maximum level have
        // to come from that first stage.
        var kitchen = new KitchenImporter([new(RestaurantId.RC_City_0, new AreaComponentsEntity { Params = [Cash(301)] })],
            [new(RestaurantId.RC_City_0, new AreaComponentLevelsEntity { Params = [Level(301, 0, 0), Level(301, 0, 1)] })], _difficulty, _premium);
        kitchen.OnRestaurantSwitch(RestaurantId.RC_City_2, RestaurantTier.Tier0);

        Assert.Equal([301], kitchen.ComponentIds);
        Assert.Equal(1, kitchen.GetMaxLevel(301));
        Assert.Equal([301], kitchen.GetComponentIds(RestaurantId.RC_City_0));
    }

    // Big slots: two from the first tier, a third from Tier2; one Small slot. The level table gives 3 up to Tier0, 7 from Tier1.
    [Theory]
    [InlineData(RestaurantTier.Tier0, RestaurantTier.Tier0, 6, 14)]
    [InlineData(RestaurantTier.Tier0, RestaurantTier.Tier1, 14, 14)]
    [InlineData(RestaurantTier.Tier0, RestaurantTier.Tier2, 21, 14)]
    [InlineData(RestaurantTier.Tier3, RestaurantTier.Tier4, 21, 21)]
    public void A_table_kind_yields_its_experience_once_per_slot_of_the_tier(RestaurantTier current, RestaurantTier asked, int gain, int total)
    {
        var tables = new TableImporter(Diner(new TablesEntity()), Diner(new TableUnlockCostsEntity
        {
            Params =
            [
                new() { TableType = (int)TableType.Big, Slot = 1, Tier = 0 }, new() { TableType = (int)TableType.Big, Slot = 2, Tier = 0 },
                new() { TableType = (int)TableType.Big, Slot = 3, Tier = 2 }, new() { TableType = (int)TableType.Small, Slot = 1, Tier = 0 },
            ],
        }), _difficulty);
        // The levels give 1 + 2 = 3 at Tier0 and 3 + 4 = 7 from Tier1. Times the slots of the
        // asked tier, that is 3 * 2 = 6, 7 * 2 = 14 and 7 * 3 = 21; the Small slot must not be
        // counted.
        var big = new TableComponentsImporter(TableType.Big, Diner(new AreaComponentsEntity { Params = [Cash(301)] }),
            Diner(new AreaComponentLevelsEntity { Params = [Level(301, 0, 0, experience: 1), Level(301, 0, 1, experience: 2), Level(301, 1, 2, experience: 4)] }),
            tables, tables, _difficulty, _premium);
        // Both importers go to the current tier, because the total counts all levels but only the
        // slots of that tier: 7 * 2 = 14 at Tier0 and 7 * 3 = 21 at Tier3.
        tables.OnRestaurantSwitch(RestaurantId.Diner, current);
        big.OnRestaurantSwitch(RestaurantId.Diner, current);

        Assert.Equal((gain, total), (big.GetExperienceGain(asked), big.GetTotalExperienceGain()));
    }

    /// <summary>
    /// Returns an importer already switched to the Diner at Tier0, so rows of higher tiers do not
    /// count towards its maximum levels until the test switches again.
    /// </summary>
    private KitchenImporter Kitchen(AreaComponentsEntity.Param[] components, AreaComponentLevelsEntity.Param[] levels)
    {
        var kitchen = new KitchenImporter(Diner(new AreaComponentsEntity { Params = components }), Diner(new AreaComponentLevelsEntity { Params = levels }),
            _difficulty, _premium);
        kitchen.OnRestaurantSwitch(RestaurantId.Diner, RestaurantTier.Tier0);
        return kitchen;
    }

    private static RestaurantData<T>[] Diner<T>(T table) => [new(RestaurantId.Diner, table)];

    private static AreaComponentsEntity.Param Cash(int id) => new() { ComponentId = id, AreaId = (int)AreaType.Kitchen, CurrencyType = (int)CurrencyType.Cash };

    private static AreaComponentsEntity.Param Gems(int id) => new() { ComponentId = id, AreaId = (int)AreaType.Kitchen, CurrencyType = (int)CurrencyType.Gems };

    /// <summary>
    /// By default a level is free, has an effect of 1 and gives no experience, so a test names only
    /// the values it checks.
    /// </summary>
    private static AreaComponentLevelsEntity.Param Level(int id, int tier, int level, double cost = 0, double effect = 1, int visual = 0, int experience = 0) =>
        new() { ComponentId = id, Tier = tier, Level = level, Cost = cost, EffectValue = effect, VisualLevel = visual, ExperienceGain = experience };

    /// <summary>
    /// Every factor starts at 1, which leaves the table values unscaled; only the factors that a
    /// test changes have setters.
    /// </summary>
    private sealed class FakeDifficulty : IDifficultyData
    {
        public double ComponentCostFactor { get; set; } = 1;
        public double PremiumComponentCostFactor { get; set; } = 1;
        public double UnlockCostFactor => 1;
        public double StaffHireCostFactor => 1;
        public double StaffSalaryFactor => 1;
        public double MarketingCostFactor => 1;
        public double EffectFactor { get; set; } = 1;

        /// <summary>
        /// The area is ignored, so one EffectFactor applies to every room.
        /// </summary>
        public double GetComponentEffectFactor(AreaType areaId) => EffectFactor;
    }
}
